/*
 * Times how long each suspicious condition has lasted and throws a SoakException once one passes
 * the limit. Watch hooks the end of each frame, where OnFrameEnded decides which conditions can be
 * judged at that moment and hands them to Observe, which keeps a sum of seconds for each, under
 * its message.
 */
namespace FenwaDrift.Tools.Soak;

/// <summary>Fails a trial in which something that is fine for a moment goes on: dead ends that still have a way out.</summary>
public sealed class StallWatch(Trial trial)
{
    private const float LongestStallSeconds = 6;

    private readonly Dictionary<string, float> _secondsByStall = [];
    private KlotGameplaySceneController? _level;
    private MenuUI? _menu;
    private Scene? _scene;
    private float _playTime;

    private TestGame Game => trial.Game;

    public void Watch() => Game.Device.AfterFrame += _ => OnFrameEnded();

    private void OnFrameEnded()
    {
        // The sums belong to one scene, so they are dropped along with its level and menu.
        if (_scene != Game.Scene)
        {
            (_scene, _level, _menu) = (Game.Scene, Game.Find<KlotGameplaySceneController>(), Game.Find<MenuUI>());
            _secondsByStall.Clear();
        }
        // Skipped frames leave the sums as they are: 4 s before a popup and 3 s after it make 7
        // and fail.
        if (!Trial.IsPlayerLoaded || Trial.TopScreen is not null || Stage.Time.IsHeld)
            return;

        Observe("Game time stands still", Stage.Time.Scale == 0);
        if (_menu is { AcceptsButtons: true, CurrentMenuPage: MenuPages.MainMenu })
        {
            Observe("The gold bar is frozen", _menu.GoldBarUI.IsFrozen);
            Observe("The lives bar is frozen", _menu.EnergyBarUI.IsFrozen);
        }
        if (_level is not { IsReady: true, IsGameFinished: false } level)
            return;
        Observe("The board takes no moves", !level.Board.Input.IsInputDetectionActive);
        Observe(
            "The board is clear and not won",
            level.Board.GridController.CheckAllBlockPointsRetrieved(isDummyCheck: true)
        );
        Observe(
            "The countdown stands still",
            level is { IsGameStarted: true, Boosters.IsFreezeRunning: false } && level.PlayTimeSeconds == _playTime
        );
        // Must come after the comparison above, or the time would be compared with itself and each
        // frame would look like a standstill.
        _playTime = level.PlayTimeSeconds;
    }

    private void Observe(string stall, bool isSo)
    {
        // One frame without the condition sets the sum back to 0. Real time is used because game
        // time adds nothing while its scale is 0, which is one of the conditions watched.
        _secondsByStall[stall] = isSo ? _secondsByStall.GetValueOrDefault(stall) + Stage.Time.RealDelta : 0;
        if (_secondsByStall[stall] > LongestStallSeconds)
            throw new SoakException($"{stall}, for {LongestStallSeconds} s with no screen open.");
    }
}
