namespace FenwaDrift.Game.Events;

/// <summary>The pieces that the screens of River Rush share.</summary>
internal static class RiverRushLook
{
    public const string Title = "River Rush";

    public static readonly Color Hue = Theme.Teal;

    /// <summary>Sets round thousands apart: "10 000", but "2500".</summary>
    public static string GoldText(int amount) =>
        amount > 0 && amount % 1000 == 0 ? $"{amount / 1000} 000" : $"{amount}";

    /// <summary>A racer's avatar of the given side. The player's carries a tag.</summary>
    public static RiverRushProfileBarUI AddRacer(this Element parent, RiverRushUserData racer, float size)
    {
        var avatar = parent.Add(new RiverRushProfileBarUI().Sized(size));
        avatar.Initialize(racer);
        if (racer.IsMe)
        {
            var tag = new Image(Plates.Outlined(Theme.Go, Color.White, 22)).Sized(96, 44).At(Anchors.Bottom, 0, -8);
            avatar.Add(tag.Scaled(MathF.Max(1, size / 150))).Add(new Label("YOU", TextStyles.Heading(30, Theme.Go)));
        }
        return avatar;
    }

    /// <summary>A raft at rest, to stand avatars on.</summary>
    public static Image AddRaft(this Element parent, float width, float y) =>
        parent.Add(new Image("river-rush/raft").Sized(width).At(0, y));

    /// <summary>Makes the whole window a button named "continue", and says so at the foot of the screen.</summary>
    public static Element AddTapAnywhere(this Screen screen, string hint, Action onTap)
    {
        var layer = screen.Add(new FullWindow());
        layer.Add(new Button(onTap).Stretch().Named("continue"));
        var plate = layer.Add(
            new Image(Plates.Flat(Theme.Ink.WithAlpha(0.7f), 42)).Sized(540, 84).At(Anchors.Bottom, 0, 56)
        );
        plate.Add(new Label(hint, TextStyles.Heading(54) with { Fill = Theme.Sunlight }).At(0, 3));
        plate.ScaleTo(1.06f, 0.7f).WithEase(Ease.InOutSine).WithLoops(Tween.Forever, LoopMode.Yoyo).InRealTime();
        return layer;
    }

    /// <summary>The deep water behind a popup that does without the layer's backdrop.</summary>
    public static void AddDeepWater(this Screen screen) =>
        screen.Add(new FullWindow()).Add(new Fill(Theme.Ink, Theme.Navy).Inset(-40));
}
