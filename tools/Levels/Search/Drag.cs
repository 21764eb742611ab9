namespace FenwaDrift.Tools.Levels;

/// <summary>One drag as the hand makes it, in the cells of the level as it ships (the frame is row and column 0).</summary>
/// <param name="Steps">A letter for each cell: U, R, D or L, in lower case for the last push into an exit.</param>
public sealed record Drag(KlotGridLoc Grip, string Steps)
{
    private const string Letters = "URDL";

    public bool Leaves => char.IsLower(Steps[^1]);

    /// <summary>The cells at which the pointer turns, and the one at which it stops.</summary>
    public IEnumerable<KlotGridLoc> Corners()
    {
        var cell = Grip;
        for (var i = 0; i < Steps.Length; i++)
        {
            var letter = char.ToUpperInvariant(Steps[i]);
            cell += StepOf(letter);
            if (i + 1 == Steps.Length || char.ToUpperInvariant(Steps[i + 1]) != letter)
                yield return cell;
        }
    }

    public static KlotGridLoc StepOf(char letter) => ((BlockRotationTypes)Letters.IndexOf(letter)).Outward();

    public static char LetterOf(BlockRotationTypes direction) => Letters[(int)direction];

    public static Drag Parse(string text)
    {
        var parts = text.Split(',');
        return new((int.Parse(parts[0]), int.Parse(parts[1])), parts[2]);
    }

    public override string ToString() => $"{Grip.row},{Grip.col},{Steps}";
}
