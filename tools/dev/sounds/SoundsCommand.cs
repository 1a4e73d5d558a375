using System.CommandLine;
using System.Diagnostics;
using System.Runtime.InteropServices;
using DugoutLive.Art.Sound;
using DugoutLive.Engine.Audio;

namespace DugoutLive.Dev;

/// <summary>`./dev sounds`: saves the music, effects and voices as WAV files, to audition an edit.</summary>
internal static class SoundsCommand
{
    public static Command Create()
    {
        var folder = new Option<DirectoryInfo>("--out")
        {
            Description = "Where the files go",
            HelpName = "DIR",
            Required = true,
        };
        var only = new Option<string>("--only") { Description = "Clips whose names hold this text", HelpName = "TEXT" };

        var command = new Command("sounds", "Save the music, effects and voices as WAV files") { folder, only };
        command.SetAction(given => Run(given.GetRequiredValue(folder), given.GetValue(only) ?? ""));
        return command;
    }

    private static int Run(DirectoryInfo folder, string only)
    {
        List<AudioClip> clips;
        try
        {
            clips = [.. new AssetCatalog().AddSounds().AllClips()];
        }
        catch (InvalidDataException mistake)
        {
            Console.Error.WriteLine(mistake.Message);
            return 1;
        }

        folder.Create();
        clips.RemoveAll(clip => !clip.Name.Contains(only, StringComparison.OrdinalIgnoreCase));
        foreach (var clip in clips)
        {
            var watch = Stopwatch.StartNew();
            var samples = clip.Samples;
            Console.WriteLine($"{clip.Name,-36} {clip.Seconds,6:0.00} s, made in {watch.ElapsedMilliseconds} ms");
            SaveWave(Path.Combine(folder.FullName, $"{clip.Name}.wav"), samples);
        }
        Console.WriteLine($"Sounds: {clips.Count} files in {folder.FullName}");
        return 0;
    }

    private static void SaveWave(string path, short[] samples)
    {
        const short plainSamples = 1, channels = 2, bytesInFrame = 4, bitsInSample = 16;
        const int formatBytes = 16, headerBytes = 36;
        var data = MemoryMarshal.AsBytes(samples.AsSpan());
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(headerBytes + data.Length);
        file.Write("WAVEfmt "u8);
        file.Write(formatBytes);
        file.Write(plainSamples);
        file.Write(channels);
        file.Write(AudioClip.SampleRate);
        file.Write(AudioClip.SampleRate * bytesInFrame);
        file.Write(bytesInFrame);
        file.Write(bitsInSample);
        file.Write("data"u8);
        file.Write(data.Length);
        file.Write(data);
    }
}
