namespace Mainspring.Game.Equipment.Artifacts;

public sealed class ArtifactDetailViewLogic : ZKUIPage;
