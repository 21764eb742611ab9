/*
 * Stages each screen the gallery tool lists, lets it settle, and checks that it draws something
 * and that its SVG art exists.
 */
using FenwaDrift.Tools;

namespace FenwaDrift.Tests;

public class GalleryTests
{
    public static TheoryData<string> Names => [.. GalleryCommand.AllShots.Select(shot => shot.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void EveryScreenOpensAndAllItsArtExists(string name)
    {
        var shot = GalleryCommand.AllShots.Single(candidate => candidate.Name == name);
        using var stage = shot.Stage(new TestDevice());
        stage.Run(shot.Settle);

        var list = new DrawList();
        list.Build(stage.Runtime);

        Assert.NotEqual(0, list.Vertices.Length);
        // OfType passes over images with no sprite or with another kind of sprite.
        var art = stage.Runtime.Scenes.FindAll<Image>().Select(image => image.Sprite).OfType<SvgSprite>();
        Assert.All(art, sprite => Assert.True(Assets.Exists($"art/{sprite.Name}.svg"), sprite.Name));
    }
}
