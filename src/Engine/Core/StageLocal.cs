namespace FenwaDrift.Engine;

/// <summary>A static value that belongs to one run of the game, so that runs in one process never see each other.</summary>
/// <example><c>private static readonly StageLocal&lt;bool&gt; s_isEnabled = new(() =&gt; true);</c></example>
public sealed class StageLocal<T>(Func<T>? initial = null)
{
    public T Value
    {
        get => Cell.Value;
        set => Cell.Value = value;
    }

    private Holder Cell
    {
        get
        {
            var locals = Runtime.Current.Locals;
            if (!locals.TryGetValue(this, out var cell))
                locals[this] = cell = new Holder { Value = initial is null ? default! : initial() };
            return (Holder)cell;
        }
    }

    private sealed class Holder
    {
        public required T Value;
    }
}
