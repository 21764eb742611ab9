namespace FenwaDrift.Game.Puzzle;

/// <summary>An obstacle's emblem on top of a block, about one cell across.</summary>
public abstract class BlockBadge : WorldNode
{
    /// <summary>Keeps each layer of a badge in front of the one below.</summary>
    protected const float Layer = 0.02f;

    /// <summary>Plays the badge's farewell and destroys it.</summary>
    public void Dismiss()
    {
        this.KillTweens(complete: true);
        Leave().OnComplete(Destroy);
    }

    protected virtual Tween Leave() => this.TweenScale(Vector3.Zero, 0.2f).WithEase(Ease.InBack);

    protected T AddAt<T>(T part, float x, float y, float height)
        where T : WorldNode
    {
        part.LocalPosition = new Vector2(x, y).AtHeight(height);
        return Add(part);
    }
}
