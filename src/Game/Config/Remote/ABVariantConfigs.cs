/*
 * Holds one default value per remote key and converts it to whichever type a getter asks for. Each
 * subclass stores its own type and overrides all five conversions, and DefaultTable picks the
 * conversion that fits its own type. The base class is usable by itself: DefaultTable reads a
 * blank one for an unknown key, which gives false, zero or empty text.
 */
namespace FenwaDrift.Game.Config;

/// <summary>The shipped default of one remote key, readable as any of the five types.</summary>
public class BaseABVariantConfig
{
    public string VariantKey { get; init; } = "";

    public virtual bool ToBooleanVariant() => false;

    public virtual string ToStringVariant() => "";

    public virtual int ToIntVariant() => 0;

    public virtual float ToFloatVariant() => 0;

    public virtual long ToLongVariant() => 0;
}

public sealed class BoolABVariantConfig : BaseABVariantConfig
{
    public bool DefaultValue { get; set; }

    public override bool ToBooleanVariant() => DefaultValue;

    public override string ToStringVariant() => DefaultValue.ToString();

    /// <summary>
    /// False becomes -1 and not 0, the same number that an unreadable text gives. The rule that a
    /// number above zero is true still turns 1 and -1 back into true and false.
    /// </summary>
    public override int ToIntVariant() => DefaultValue ? 1 : -1;

    public override float ToFloatVariant() => ToIntVariant();

    public override long ToLongVariant() => ToIntVariant();
}

public sealed class StringABVariantConfig : BaseABVariantConfig
{
    private string? _value;

    /// <summary>The file that holds a long text. It is read when first asked for; a missing one reads as empty.</summary>
    /// <remarks>A maker may place it, so a device or other file that is not plain is said once and reads as empty.</remarks>
    public string? SourceFile { get; init; }

    public string DefaultValue
    {
        // The result is kept even when it is empty, so a missing or unusable file is not tried
        // again and its error is logged once. A value that was set before the first read keeps the
        // file from being read at all.
        get => _value ??= File.Exists(SourceFile) ? ReadSource(SourceFile) : "";
        set => _value = value;
    }

    private static string ReadSource(string path)
    {
        try
        {
            return WholeFile.ReadText(path, Array.MaxLength);
        }
        catch (UnusableFileException exception)
        {
            Stage.Log.Error(exception.Message);
            return "";
        }
    }

    /// <summary>
    /// Only the words true and false are understood, in any case; "1" gives false.
    /// </summary>
    public override bool ToBooleanVariant() => bool.TryParse(DefaultValue, out var value) && value;

    public override string ToStringVariant() => DefaultValue;

    /// <summary>
    /// A text that is no whole number in range gives -1, so "12" gives 12 but "1.5" and "" give -1.
    /// An unknown key gives 0 instead, from the base class.
    /// </summary>
    public override int ToIntVariant() => int.TryParse(DefaultValue, out var value) ? value : -1;

    public override float ToFloatVariant() => float.TryParse(DefaultValue, out var value) ? value : -1;

    public override long ToLongVariant() => long.TryParse(DefaultValue, out var value) ? value : -1;
}

public sealed class IntABVariantConfig : BaseABVariantConfig
{
    public int DefaultValue { get; set; }

    public override bool ToBooleanVariant() => DefaultValue > 0;

    public override string ToStringVariant() => DefaultValue.ToString();

    public override int ToIntVariant() => DefaultValue;

    public override float ToFloatVariant() => DefaultValue;

    public override long ToLongVariant() => DefaultValue;
}

public sealed class FloatABVariantConfig : BaseABVariantConfig
{
    public float DefaultValue { get; set; }

    public override bool ToBooleanVariant() => DefaultValue > 0;

    public override string ToStringVariant() => DefaultValue.ToString();

    /// <summary>
    /// Rounding up keeps a small positive value above zero, so it stays true by the boolean rule:
    /// 0.2 gives 1, while -0.5 gives 0.
    /// </summary>
    public override int ToIntVariant() => (int)MathF.Ceiling(DefaultValue);

    public override float ToFloatVariant() => DefaultValue;

    public override long ToLongVariant() => ToIntVariant();
}

public sealed class LongABVariantConfig : BaseABVariantConfig
{
    public long DefaultValue { get; set; }

    public override bool ToBooleanVariant() => DefaultValue > 0;

    public override string ToStringVariant() => DefaultValue.ToString();

    /// <summary>
    /// Keeps the low 32 bits without an overflow exception, so 4294967297 gives 1.
    /// </summary>
    public override int ToIntVariant() => unchecked((int)DefaultValue);

    public override float ToFloatVariant() => DefaultValue;

    public override long ToLongVariant() => DefaultValue;
}
