/*
 * Keeps entries sorted by start time and plays them by seeking each nested tween to its own local
 * time. The base class's Seek calls Show with a position within one repeat, and Show compares it
 * with the last position to play forwards or backwards. Between restarting repeats, Reset clears
 * the reached marks, so that callbacks run again.
 */
namespace FenwaDrift.Engine;

/// <summary>Tweens and callbacks on one timeline. Even an empty one completes only on the next update.</summary>
public sealed class Sequence(Node target) : Tween(target)
{
    private const float Tolerance = 1e-5f;

    private readonly List<Entry> _entries = [];
    private float _duration;
    private float _lastAppendTime;
    private float _position;

    public override float Duration => _duration;

    /// <summary>
    /// The start is stored before Insert lengthens the sequence, so a later Join begins with this
    /// tween.
    /// </summary>
    public Sequence Append(Tween tween) => Insert(_lastAppendTime = _duration, tween);

    /// <summary>Plays the tween together with what was appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastAppendTime, tween);

    public Sequence Insert(float time, Tween tween)
    {
        // A nested tween is not killed when it finishes, so it can be rewound and played again.
        tween.IsNested = true;
        return Add(new Entry(time, tween, null), tween.Length);
    }

    public Sequence AppendInterval(float seconds)
    {
        // After 2 seconds of content and an interval of 1, Join starts at 2 and Append at 3.
        _lastAppendTime = _duration;
        _duration += MathF.Max(seconds, 0);
        return this;
    }

    public Sequence AppendCallback(Action? callback) => InsertCallback(_lastAppendTime = _duration, callback);

    public Sequence InsertCallback(float time, Action? callback) => Add(new Entry(time, null, callback), 0);

    private protected override void Show(float position)
    {
        if (Easing is not null && _duration > 0)
            position = Easing(position / _duration) * _duration;
        var previous = _position;
        // Stored before any entry plays, so that PlayForwards notices when a callback moves the
        // sequence.
        _position = position;
        if (position >= previous)
            PlayForwards(position);
        else
            PlayBackwards(previous, position);
    }

    private protected override void Reset()
    {
        _position = 0;
        for (var i = _entries.Count - 1; i >= 0; i--)
        {
            _entries[i].IsReached = false;
            _entries[i].Tween?.Rewind();
        }
    }

    private Sequence Add(Entry entry, float length)
    {
        // Goes after entries of the same time, which thus play in the order they were added.
        _entries.Insert(_entries.FindLastIndex(other => other.Time <= entry.Time) + 1, entry);
        _duration = MathF.Max(_duration, entry.Time + length);
        return this;
    }

    private void PlayForwards(float position)
    {
        // A callback may kill this sequence or complete it; either way this pass is over.
        for (var i = 0; i < _entries.Count && IsActive && _position == position; i++)
        {
            var entry = _entries[i];
            if (entry.Time > position + Tolerance)
                break;
            var isNew = !entry.IsReached;
            entry.IsReached = true;
            // At the end a tween gets its full length, so rounding cannot leave it short; an
            // endless one gets its real time.
            if (entry.Tween is { } tween)
                tween.Seek(position >= _duration && tween.Loops != Forever ? tween.Length : position - entry.Time);
            else if (isNew)
                entry.Callback?.Invoke();
        }
    }

    /// <summary>
    /// Runs no callbacks, and goes from last to first so that earlier entries are shown last.
    /// </summary>
    private void PlayBackwards(float previous, float position)
    {
        for (var i = _entries.Count - 1; i >= 0; i--)
        {
            var entry = _entries[i];
            if (entry.Time > previous)
                continue;
            // An entry exactly at the position counts as not reached, so its callback runs when
            // play turns forwards.
            entry.IsReached = entry.Time < position;
            entry.Tween?.Seek(position - entry.Time);
        }
    }

    private sealed record Entry(float Time, Tween? Tween, Action? Callback)
    {
        public bool IsReached { get; set; }
    }
}
