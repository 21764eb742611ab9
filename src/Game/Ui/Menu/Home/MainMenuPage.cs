namespace FenwaDrift.Game.Ui;

/// <summary>The menu's centre page: the road of the next levels, and the button that plays the first of them.</summary>
public sealed partial class MainMenuPage : BaseMenuPage
{
    private readonly KlotLevelController _klotLevelController;

    public override void PreparePage()
    {
        ShowLevelData(Registry.UserController.GetCurrentLevelId());
        Interactable = true;
    }

    public void OnPlayButtonClicked()
    {
        if (!IsButtonClickable())
            return;
        PlayClickButtonAudio();
        PlayClickLevelButtonVibration();
        MenuSceneController.EnterGame();
    }

    private void ShowLevelData(int currentLevel)
    {
        for (var i = 0; i < _listOfLevels.Length; i++)
        {
            var look = DifficultyLook.Of(_klotLevelController.GetLevelData(currentLevel + i).difficulty);
            _listOfLevels[i].Show(currentLevel + i, look);
            if (i == 0)
                PlayButton.Show(currentLevel, look);
        }
    }
}
