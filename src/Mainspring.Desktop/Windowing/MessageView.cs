using Mainspring.Engine.Layout;
using Mainspring.Game.Theme;
using Mainspring.Game.Theme.Art;
using static Mainspring.Game.Theme.Kit;

namespace Mainspring.Desktop.Windowing;

/// <summary>What a message box shows: one of the game's dialogs, with a sentence and "确定", sized to the sentence.</summary>
internal static class MessageView
{
    /// <summary>The widest the box grows; a longer sentence wraps.</summary>
    public const float Widest = 520;

    private const float Narrowest = 340;

    /// <summary>The window's own dark around the frame, on which its rounded corners lie.</summary>
    private const float Border = 6;

    /// <summary>The glow behind the sentence: the red of something gone wrong, dimmed to the workshop's night.</summary>
    private const float FaultHue = 8;

    public const string SureName = "btn_Sure";

    public const string SentenceName = "txt_Sentence";

    public static Node Build(string title, string sentence) =>
        Column(
                Row(Heading(title).Brass()).Height(Sizes.TitleBar).Pad(new Edges(22, 2, 10, 0)),
                Column(
                        Row(Glyph("fault", 48), Paragraph(SentenceName, sentence).FillHeight())
                            .Gap(Sizes.Inset)
                            .Pad(new Edges(Sizes.Inset, Sizes.Gutter))
                            .MinHeight(88)
                            .FillHeight()
                            .On(new Spotlight(FaultHue) { Focus = new(0.08f, 0.5f) }),
                        Actions(PrimaryButton(SureName, "确定"))
                    )
                    .Gap(Sizes.Inset)
                    .Pad(new Edges(20, Sizes.Inset, 20, 18))
                    .FillHeight()
            )
            .Gap(0)
            .MinWidth(Narrowest)
            .MaxWidth(Widest)
            .On(new DialogFrame())
            .Blocking()
            .Margin(Border);

    /// <summary>
    /// Puts the box on an empty scene and sizes the canvas to it, no taller than <paramref name="tallest"/>, where a
    /// sentence that would not fit shrinks. Returns the canvas's size, which the window is to show.
    /// </summary>
    public static Vector2 Show(Scene scene, string title, string sentence, float tallest = float.PositiveInfinity)
    {
        var box = scene.Root.Add(Build(title, sentence).MaxHeight(tallest - 2 * Border));
        var size = box.WantedSize(Widest + 2 * Border);
        scene.Background = Palette.Bar;
        scene.LeastCanvasSize = size;
        scene.Resize((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y));
        return size;
    }
}
