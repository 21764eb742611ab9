/*
 * Converts between clips and the bytes of WAV files. Both directions rely on one header builder:
 * writing puts its result before the samples, and reading accepts a file only if it starts with
 * the very header built from its own channel count and length. A change to the header therefore
 * also changes which files load.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace FenwaDrift.Engine;

/// <summary>Reads and writes clips as plain 16-bit WAV files at the mixer's rate.</summary>
public static class WaveFile
{
    private const int HeaderSize = 44;
    private const int ChannelsOffset = 22;

    /// <exception cref="InvalidDataException">The file is not of the kind that <see cref="Write"/> makes.</exception>
    public static AudioClip Read(string name, ReadOnlySpan<byte> file)
    {
        // A file too short for a header yields 0 channels, which the next check rejects before a
        // negative data size is used.
        var channels = file.Length < HeaderSize ? 0 : BinaryPrimitives.ReadInt16LittleEndian(file[ChannelsOffset..]);
        // The sizes must match too, so a file with an extra chunk before or after its samples is
        // refused.
        if (channels is not (1 or 2) || !file.StartsWith(Header(channels, file.Length - HeaderSize)))
            throw new InvalidDataException(
                $"The clip \"{name}\" is not plain 16-bit sound at {AudioMixer.SampleRate} Hz."
            );
        return new AudioClip(name, MemoryMarshal.Cast<byte, short>(file[HeaderSize..]).ToArray(), channels);
    }

    public static byte[] Write(AudioClip clip)
    {
        var data = MemoryMarshal.AsBytes(clip.Samples);
        return [.. Header(clip.Channels, data.Length), .. data];
    }

    private static byte[] Header(int channels, int dataSize)
    {
        const int FormatSize = 16;
        const short Uncompressed = 1;
        var frameSize = channels * sizeof(short);
        var header = new byte[HeaderSize];
        // The stream cannot outgrow the array, so the writes below must total exactly 44 bytes.
        using var writer = new BinaryWriter(new MemoryStream(header));
        writer.Write("RIFF"u8);
        // Counts what follows the first 8 bytes: 100 bytes of samples give 136.
        writer.Write(HeaderSize - 8 + dataSize);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatSize);
        writer.Write(Uncompressed);
        writer.Write((short)channels);
        writer.Write(AudioMixer.SampleRate);
        writer.Write(AudioMixer.SampleRate * frameSize);
        writer.Write((short)frameSize);
        writer.Write((short)(8 * sizeof(short)));
        writer.Write("data"u8);
        writer.Write(dataSize);
        return header;
    }
}
