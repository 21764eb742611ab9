/*
 * Defines the command that renders the clips and saves each under its own name, replacing a file
 * already there.
 */
using System.CommandLine;

namespace FenwaDrift.Tools;

/// <summary>Synthesises every clip of the game and writes it as a WAV file.</summary>
internal static class SoundsCommand
{
    public static Command Create()
    {
        // The default is relative, so it depends on the directory the tool is started from.
        var folder = new Argument<DirectoryInfo>("folder")
        {
            Description = "Where to write the clips.",
            DefaultValueFactory = _ => new DirectoryInfo(Path.Combine("assets", "audio")),
        };
        var command = new Command("sounds", "Synthesise the sound effects and the music.") { folder };
        command.SetAction(result => WriteAll(result.GetRequiredValue(folder)));
        return command;
    }

    private static void WriteAll(DirectoryInfo folder)
    {
        folder.Create();
        // Both arguments are evaluated before the loop starts, so if synthesis throws, no file has
        // been written.
        foreach (var clip in SoundEffects.All().Append(Music.Compose()))
        {
            var file = WaveFile.Write(clip);
            File.WriteAllBytes(Path.Combine(folder.FullName, $"{clip.Name}.wav"), file);
            Console.WriteLine($"{clip.Name, -14} {clip.Seconds, 6:F2} s {file.Length / 1024, 6} kB");
        }
    }
}
