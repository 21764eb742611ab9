namespace FenwaDrift.Tests.Session;

/// <summary>What the tests of a level's course share.</summary>
internal static class SessionTesting
{
    /// <summary>A red block and a blue one, each two cells along its row from its exit.</summary>
    public static LevelSketch TwoBlocks => new("###R#", "#r..#", "#..b#", "#B###");

    public static float MusicGain => Stage.Audio.Group(MixerParameters.Music).Gain;
    public static float GameplaySoundGain => Stage.Audio.Group(MixerParameters.SFXGameplay).Gain;

    /// <summary>Enters a real level scene whose board is the sketch.</summary>
    public static TestGame Play(LevelSketch sketch, int seconds = 120, Action<User>? arrange = null)
    {
        var game = TestGame.Start(arrange);
        sketch.Level.timerDuration = seconds;
        KlotDebugSettings.CurrentLevelData = RecordJson.Write(sketch.Level);
        game.EnterLevel();
        return game;
    }

    public static string Clock(TestGame game) => game.Level.GameplayCountdownBarUI.Text;

    public static void QuitFromPause(this TestGame game)
    {
        game.Tap("pause");
        game.Tap("Quit");
    }

    /// <summary>The names of the scenes loaded from now on.</summary>
    public static List<string> RecordScenes()
    {
        List<string> loaded = [];
        Stage.Scenes.SceneLoaded += scene => loaded.Add(scene.Name);
        return loaded;
    }
}
