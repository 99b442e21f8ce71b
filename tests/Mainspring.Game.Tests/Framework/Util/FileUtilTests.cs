/*
 * Packs a small folder tree and a single file into zip archives, unpacks both and compares what
 * comes out, all inside a temporary folder that Dispose deletes with its contents.
 */
namespace Mainspring.Game.Tests.Framework.Util;

public sealed class FileUtilTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("mainspring-files-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void A_packed_folder_unpacks_whole_and_a_packed_file_alone()
    {
        var root = folder.FullName + "/";
        FileUtil.CreateDirectory(root + "save/Screenshots");
        FileUtil.CreateFile(root + "save/", "d", "存档");
        FileUtil.CreateFile(root + "save/Screenshots/", "a.png", "图");

        FileUtil.CompressDirectory(root + "save", root + "save.zip");
        FileUtil.CompressFile(root + "save/d", root + "d.zip");
        FileUtil.Decompress(root + "save.zip", root + "copy");
        FileUtil.Decompress(root + "d.zip", root + "single");

        // The keys are cut down to file names, so the nested a.png is listed beside d.
        Assert.Equal(["a.png", "d"], FileUtil.GetAllFies(root + "copy").Keys.Select(Path.GetFileName).Order());
        Assert.Equal("图", FileUtil.ReadFile(root + "copy/Screenshots/", "a.png"));
        // GetFiles looks at the top level only, so d must lie there directly.
        Assert.Equal(["d"], Directory.GetFiles(root + "single").Select(Path.GetFileName));
    }
}
