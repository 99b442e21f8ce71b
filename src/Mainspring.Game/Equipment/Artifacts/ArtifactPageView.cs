/*
 * Builds the list of inlay pages and the dialog that adds one from the shared named-page
 * templates, supplying only noun, texts, limit, columns and glyph.
 */
using Mainspring.Game.Framework.Ui.NamedPages;

namespace Mainspring.Game.Equipment.Artifacts;

public static class ArtifactPageView
{
    private const string Noun = "镶嵌页";

    [Template("Prefabs/UIView/ArtifactPageView")]
    public static Node Build() => NamedPageViews.List(Noun, "已镶嵌", ArtifactManager.MaxPages, columns: 2);

    [Template("Prefabs/UIView/ArtifactAddPageView")]
    public static Node BuildAddDialog() => NamedPageViews.Add(Noun, "artifact_pages");
}
