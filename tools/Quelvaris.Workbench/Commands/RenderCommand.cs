/*
 * Synthesizes each named sound from the checkout's content and writes it to its own WAV file,
 * printing the address and the path as each is finished.
 */
using System.CommandLine;
using Quelvaris.Engine.Audio;
using Quelvaris.Workbench.Sounds;

namespace Quelvaris.Workbench.Commands;

/// <summary>"render": synthesizes sounds as the game does and saves them as WAV files, to be measured or heard.</summary>
internal static class RenderCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the WAV files go." };
        var addresses = new Argument<string[]>("ADDRESS")
        {
            Description = "The sounds to render, such as music/home or ui/click.",
            Arity = ArgumentArity.OneOrMore,
        };
        var command = new Command("render", "Saves sounds as WAV files.") { folder, addresses };
        command.SetAction(parsed => Run(parsed.GetRequiredValue(folder), parsed.GetRequiredValue(addresses)));
        return command;
    }

    private static void Run(string folder, string[] addresses)
    {
        Directory.CreateDirectory(folder);
        // With no output the library has nothing to play through; here it serves only to look
        // sounds up.
        var library = new SoundLibrary(Repository.Content, output: null);
        foreach (string address in addresses)
        {
            // The slash would name a subfolder, so music/home becomes music-home.wav directly in
            // the folder.
            string file = Path.Combine(folder, address.Replace('/', '-') + ".wav");
            // The inner scope closes the file before its line is printed, so a printed path names
            // a complete file.
            using (FileStream output = File.Create(file))
                WaveFile.Write(library.Get(address).Synthesize(), output);
            Console.WriteLine($"{address} {file}");
        }
    }
}
