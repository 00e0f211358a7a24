/*
 * Finds the classes of this assembly that implement IShotSubject and lets each add its pictures to
 * one album. The album gets the output folder and the filter, and keeps the counts of saved and
 * failed pictures. Those counts alone decide how the command ends.
 */
using System.CommandLine;
using Quelvaris.Desktop;
using Quelvaris.Workbench.Shots;

namespace Quelvaris.Workbench.Commands;

/// <summary>"shots": saves pictures of every screen and of the art, made by the real renderer.</summary>
internal static class ShotsCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the PNG files go." };
        var filter = new Argument<string>("FILTER")
        {
            Description = "Only the pictures whose path holds this text, such as roster or en/home.",
            DefaultValueFactory = _ => "",
        };
        // The design size follows from the example: 1920×1080 at 1.5 is 1280×720 at the default of
        // 1.
        var scale = new Option<float>("--scale")
        {
            Description = "Pixels to the design pixel; 1.5 gives screens of 1920×1080.",
            DefaultValueFactory = _ => 1,
        };
        var command = new Command("shots", "Saves pictures of every screen and of the art.") { folder, filter, scale };
        command.SetAction(parsed =>
            Run(parsed.GetRequiredValue(folder), parsed.GetRequiredValue(filter), parsed.GetValue(scale)));
        return command;
    }

    private static int Run(string folder, string filter, float scale)
    {
        using var darkroom = new Darkroom(scale);
        var album = new Album(darkroom, folder, filter);
        // Sorting by name gives the subjects a steady order, which reflection does not promise.
        foreach (Type type in typeof(IShotSubject).Assembly.GetTypes().Where(type => type.IsClass).OrderBy(type => type.Name))
        {
            // The type test comes first so that no other class is constructed. A new subject is
            // picked up without being listed here, but it must be concrete and have a public
            // constructor without parameters.
            if (type.IsAssignableTo(typeof(IShotSubject)) && Activator.CreateInstance(type) is IShotSubject subject)
                subject.AddTo(album);
        }

        if (album.Saved + album.Failed == 0)
            throw new StartException($"No picture's path holds \"{filter}\".");
        return album.Failed == 0 ? 0 : 1;
    }
}
