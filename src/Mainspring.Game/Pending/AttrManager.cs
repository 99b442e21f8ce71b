/*
 * Answers every attribute type with the default MAttr; its Init methods change nothing.
 */
namespace Mainspring.Game.Core.Attributes;

public sealed class AttrManager : Singleton<AttrManager>
{
    public MAttr GetAttrByType(AttrType type) => default;

    public void InitResearchAttr() { }

    public void InitArtifactAttr() { }

    public void InitInlayAttr() { }
}
