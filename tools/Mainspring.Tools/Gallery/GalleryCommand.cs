/*
 * Defines the gallery command and runs it. Create reads the options and hands a Photographer to
 * Run, which takes the wanted pictures in parallel, adds a flaw for each wanted page that has no
 * picture, and prints the result. The exit code is 0 only without flaws, so a script can rely on
 * it.
 */
using System.CommandLine;

namespace Mainspring.Tools.Gallery;

internal static class GalleryCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var only = new Option<string[]>("--only")
        {
            Description = "Take just the pictures whose names contain one of these texts.",
            AllowMultipleArgumentsPerToken = true,
        };
        var width = new Option<int>("--width") { DefaultValueFactory = _ => (int)Scene.ReferenceSize.X };
        var height = new Option<int>("--height") { DefaultValueFactory = _ => (int)Scene.ReferenceSize.Y };

        var command = new Command("gallery", "Write a picture of every page, and report what looks broken.")
        {
            folder,
            only,
            width,
            height,
        };
        command.SetAction(given =>
        {
            var output = Directory.CreateDirectory(given.GetRequiredValue(folder)).FullName;
            return Run(
                new Photographer(output, given.GetValue(width), given.GetValue(height)),
                given.GetValue(only) ?? []
            );
        });
        return command;
    }

    private static int Run(Photographer photographer, string[] only)
    {
        var shots = Photographer.AllShots.Where(shot => Wanted(shot.Name)).ToList();
        // AsOrdered keeps the flaws in the order of the shots, whichever finishes first, and
        // AsEnumerable returns to plain sequences before the missing pages are appended.
        var flaws = shots
            .AsParallel()
            .AsOrdered()
            .SelectMany(photographer.Take)
            .AsEnumerable()
            .Concat(
                Photographer
                    .PagesWithoutShot.Where(page => Wanted(page.Name))
                    .Select(page => $"{page.Name}: no picture")
            )
            .ToList();

        flaws.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"{shots.Count} pictures, {flaws.Count} flaws.");
        return flaws.Count == 0 ? 0 : 1;

        // Case counts. Shots are matched with their variant and missing pages without one, so
        // "full" finds EquipListViewLogic.full.
        bool Wanted(string name) => only.Length == 0 || only.Any(name.Contains);
    }
}
