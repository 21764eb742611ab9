using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace FenwaDrift.Tools.Levels;

/// <summary>Where the pieces of a layout stand at one moment of play. Every counter and gate follows from it.</summary>
public struct Standing
{
    public const int MaxPieces = 32;

    private Anchors _anchors;

    // Two bits for each piece: how many of its colours have left.
    private ulong _peeled;

    public Standing(Layout layout)
    {
        for (var i = 0; i < layout.Pieces.Length; i++)
            _anchors[i] = (byte)layout.Pieces[i].Anchor;
        Occupied = layout.Covered;
    }

    public CellSet Occupied { get; private set; }

    /// <summary>One bit for each piece that has left with its last colour.</summary>
    public uint Gone { get; private set; }

    /// <summary>How many times a block has gone through an exit.</summary>
    public int Eaten { get; private set; }

    public readonly ulong Hash
    {
        get
        {
            var hash = _peeled;
            foreach (var word in MemoryMarshal.Cast<byte, ulong>((ReadOnlySpan<byte>)_anchors))
            {
                hash = (hash ^ word) * 0x9E3779B97F4A7C15;
                hash ^= hash >> 29;
            }
            return hash;
        }
    }

    public readonly int AnchorOf(int piece) => _anchors[piece];

    public readonly int PeeledOf(int piece) => (int)(_peeled >> (2 * piece)) & 3;

    public readonly bool IsGone(int piece) => (Gone >> piece & 1) != 0;

    public void Lift(int piece, Footprint footprint) => Occupied -= footprint.At(_anchors[piece]);

    public void Put(int piece, Footprint footprint, int anchor)
    {
        _anchors[piece] = (byte)anchor;
        Occupied |= footprint.At(anchor);
    }

    /// <summary>Takes a piece's front colour through an exit, and with its last colour the piece itself.</summary>
    public void Peel(int piece, Footprint footprint, bool isLastColor)
    {
        _peeled += 1UL << (2 * piece);
        Eaten++;
        if (!isLastColor)
            return;
        Lift(piece, footprint);
        _anchors[piece] = 0;
        Gone |= 1u << piece;
    }

    [InlineArray(MaxPieces)]
    private struct Anchors
    {
        private byte _first;
    }
}

/// <summary>One drag: a piece goes to an anchor, and there either leaves or is put down.</summary>
public readonly record struct Move(int Piece, int To, bool Leaves);
