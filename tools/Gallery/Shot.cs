namespace FenwaDrift.Tools;

/// <summary>One picture of the gallery.</summary>
/// <param name="Name">Its file name, beginning with its area: "menu-rate-us".</param>
/// <param name="Stage">Starts a game on the given device and plays it to the moment to show.</param>
public sealed record Shot(string Name, Func<TestDevice, TestStage> Stage)
{
    /// <summary>Seconds to let opening animations finish before the picture is taken.</summary>
    public float Settle { get; init; } = 0.8f;

    /// <summary>A shot that begins in the menu of a returning player.</summary>
    public static Shot FromMenu(string name, Action<TestGame> play, Action<User>? arrange = null) =>
        new(
            name,
            device =>
            {
                var game = TestGame.Start(arrange, device);
                play(game);
                return game;
            }
        );
}

/// <summary>The pictures of one area of the game. The gallery finds every class that implements this.</summary>
public interface IGallerySection
{
    IEnumerable<Shot> Shots { get; }
}
