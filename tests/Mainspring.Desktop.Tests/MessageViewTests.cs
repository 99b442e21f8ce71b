/*
 * Lays out the message box in a headless scene and checks its size and text for short, long and
 * unbreakable sentences. Show builds a scene, remembers it for Dispose and returns it with the
 * size that MessageView asks for; the tests then resize the scene or compare sizes.
 */
using System.Numerics;
using Mainspring.Desktop.Windowing;
using Mainspring.Engine.Headless;
using Mainspring.Engine.Scenes;

namespace Mainspring.Desktop.Tests;

public sealed class MessageViewTests : IDisposable
{
    private const string Title = "发条兽";
    private static readonly string LongFolder =
        "/home/玩家/" + string.Concat(Enumerable.Repeat("存档备份/", 12)) + "mainspring";
    /// <summary>
    /// A run of 150 letters offers no space or slash to wrap at, unlike LongFolder.
    /// </summary>
    private static readonly string UnbrokenFolder = "/mnt/" + new string('x', 150);

    private readonly SocketsHttpHandler http = new();
    private readonly List<Scene> scenes = [];

    public static TheoryData<string, float> Sentences =>
        new()
        {
            { "--server takes HOST or HOST:PORT, which 'a:b:c' is not.", 1 },
            { "找不到可用的显示器，请在图形桌面中运行游戏！(No available video device)", 1 },
            { $"另一个游戏窗口正在使用存档目录 {LongFolder}，请先关闭它！", 1 },
            { $"另一个游戏窗口正在使用存档目录 {LongFolder}，请先关闭它！", 2 },
            { $"无法写入存档目录 {UnbrokenFolder}，请检查磁盘空间和文件夹权限！", 1.5f },
            { $"12月29日 13:38:07之后的进度没能保存！存档目录 {LongFolder} 无法写入，请检查磁盘空间和文件夹权限。", 2 },
        };

    [Theory]
    [MemberData(nameof(Sentences))]
    public void The_box_grows_with_its_sentence_and_shows_all_of_it_at_full_size(string sentence, float scale)
    {
        var (scene, size) = Show(sentence);
        // Rounding up keeps the window from being a fraction of a pixel smaller than the box,
        // which would squeeze the text.
        scene.Resize((int)MathF.Ceiling(size.X * scale), (int)MathF.Ceiling(size.Y * scale));
        var text = scene.Root[MessageView.SentenceName];

        Assert.Empty(LayoutAudit.Inspect(scene.Root));
        Assert.InRange(scene.PixelScale, scale - 0.01f, scale + 0.01f);
        Assert.InRange(size.X, 300, MessageView.Widest + 20);
        // Given all the height that it asks for at its width, the text keeps its size rather than shrinking.
        Assert.True(text.Size.Y >= text.WantedSize(text.Size.X).Y - 0.5f, $"{text.Size} for {sentence}");
    }

    [Fact]
    public void A_short_sentence_makes_a_narrow_box_and_a_long_one_wraps_at_the_widest()
    {
        var (_, narrow) = Show("存档出错！");
        var (_, wide) = Show($"另一个游戏窗口正在使用存档目录 {LongFolder}，请先关闭它！");

        // The long sentence must be both wider and taller: width alone would not show that it
        // wrapped.
        Assert.True(narrow.X < wide.X - 100, $"{narrow} against {wide}");
        Assert.True(narrow.Y < wide.Y, $"{narrow} against {wide}");
    }

    [Fact]
    public void A_sentence_too_long_for_the_display_shrinks_to_fit_it()
    {
        // Three copies of the folder make over 230 characters, meant to need more than the 400
        // units of height allowed below.
        var sentence =
            $"无法写入存档目录 {string.Concat(Enumerable.Repeat(LongFolder, 3))}，请检查磁盘空间和文件夹权限！";

        var (scene, size) = Show(sentence, tallest: 400);

        // The box stops at the height allowed, and the audit then checks the layout within it.
        Assert.Equal(400, size.Y, 0.5f);
        Assert.Empty(LayoutAudit.Inspect(scene.Root));
    }

    public void Dispose()
    {
        // Scenes go first, since their services were built on the handler disposed next.
        scenes.ForEach(scene => scene.Abandon());
        http.Dispose();
    }

    private (Scene Scene, Vector2 Size) Show(string sentence, float tallest = float.PositiveInfinity)
    {
        var scene = new HeadlessHost(MessageWindow.Services(http), DateTimeOffset.UnixEpoch).Scene;
        // Listed before the box is shown, so that Dispose still abandons the scene if showing it
        // throws.
        scenes.Add(scene);
        return (scene, MessageView.Show(scene, Title, sentence, tallest));
    }
}
