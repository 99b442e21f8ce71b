/*
 * Packs the repository's tables, sprites, sounds and fonts into the output folder. The packages
 * are restored first, because the sprites and font copies read files from them. The exit code is 0
 * on success, 1 for a PackException or FormatException, and 2 for wrong arguments.
 */
using Mainspring.Packer;
using Mainspring.Packer.Sound;

if (args is not [var repository, var output])
{
    Console.Error.WriteLine("usage: Mainspring.Packer REPOSITORY OUTPUT");
    return 2;
}

try
{
    var content = Path.Combine(repository, "content");
    var assets = new AssetWriter(output);
    var packages = NodePackages.Restore(repository);

    TablePacker.Pack(Path.Combine(content, "tables"), assets);
    SpritePacker.Pack(Path.Combine(content, "sprites"), packages.Shapes, assets);
    SoundPacker.Pack(Path.Combine(content, "sound"), assets);
    assets.Copy(packages.RegularFont, "fonts/regular.ttf");
    assets.Copy(packages.BoldFont, "fonts/bold.ttf");
    assets.Copy(packages.FontLicence, "fonts/OFL.txt");
    return 0;
}
catch (Exception e) when (e is PackException or FormatException)
{
    // In the form that MSBuild recognises as an error.
    Console.Error.WriteLine($"Mainspring.Packer : error PACK1: {e.Message}");
    return 1;
}
