namespace Mainspring.Game.Equipment.Artifacts;

public sealed class ArtifactViewLogic : ZKUIPage;
