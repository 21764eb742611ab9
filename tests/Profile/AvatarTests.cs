/*
 * Checks the pictures and frames a player profile can wear: that the shipped ones have art, which
 * are locked, what a stored choice falls back to and what generated profiles draw from. The
 * shipped catalogue is read through the Registry of a loaded game. Order and locks are tested on a
 * small catalogue handed straight to ProfileConfigController, which needs no game.
 */
using static FenwaDrift.Tests.Profile.ProfileTesting;

namespace FenwaDrift.Tests.Profile;

public class AvatarTests
{
    [Fact]
    public void TheShippedPicturesAndFramesAreDistinctAndOnlyFrame90IsLocked()
    {
        using var game = LoadRecord(null);
        var avatars = Registry.ProfileConfigController;
        var (images, frames) = (avatars.GetProfileImageIds(), avatars.GetProfileImageFrameIds());
        var profile = Users.GetProfileData();

        Assert.True(images.Count >= 12 && frames.Count >= 6);
        Sprite?[] art =
        [
            .. images.Select(avatars.GetProfileImage),
            .. frames.Select(avatars.GetProfileImageFrameOuter),
        ];
        // Inner frame art is left out of this check, so frames may share it. It only has to have a
        // size, below.
        Assert.Distinct(art);
        Assert.All(
            art.Concat(frames.Select(avatars.GetProfileImageFrameInner)),
            sprite => Assert.True(sprite!.Size.X > 0)
        );
        Assert.DoesNotContain(
            images,
            id => avatars.IsProfileImageLocked(profile, avatars.GetProfileImageConfig(id), id)
        );
        Assert.Equal(
            [90],
            frames.Where(id => avatars.IsProfileFrameLocked(profile, avatars.GetProfileImageFrameConfig(id), id))
        );
    }

    /// <summary>
    /// Picture and frame are judged apart, so a bad one goes to 0 while the other stays. Frame 90
    /// falls back although the record lists it under UnlockedFrameIds, and 777 and -1 are ids the
    /// catalogue does not have.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 3, 2)]
    [InlineData(3, 90, 3, 0)]
    [InlineData(777, 2, 0, 2)]
    [InlineData(3, -1, 3, 0)]
    public void ALockedOrUnknownChoiceFallsBackAtStart(int image, int frame, int keptImage, int keptFrame)
    {
        using var game = LoadRecord(
            $$$"""{"UserProfileData":{"ProfileImageId":{{{image}}},"ProfileImageFrameId":{{{frame}}},"UnlockedFrameIds":[90]}}"""
        );

        var profile = game.StoredUser.UserProfileData;
        Assert.Equal((keptImage, keptFrame), (profile.ProfileImageId, profile.ProfileImageFrameId));
    }

    [Fact]
    public void PicturesAreListedInTheirOrderAndOpenOnceUnlocked()
    {
        ProfileImageConfig locked = new()
        {
            ProfileImageId = 7,
            ImageOrder = 1,
            IsLocked = true,
        };
        // Two entries share order 1, and 7 is given before 5, so the expected 7, 5, 0 also demands
        // that equal orders keep their sequence. The entry without an id counts as 0 and comes
        // last by its order of 3.
        var avatars = new ProfileConfigController(
            new() { Images = [new() { ImageOrder = 3 }, locked, new() { ProfileImageId = 5, ImageOrder = 1 }] }
        );

        Assert.Equal([7, 5, 0], avatars.GetProfileImages().Keys);
        // An unknown id is answered with the entry of id 0 instead of null or an exception.
        Assert.Equal(0, avatars.GetProfileImageConfig(404).ProfileImageId);
        Assert.True(avatars.IsProfileImageLocked(new ProfileData(), locked, 7));
        // The lock in the catalogue stays on. The id in the player's own list is what opens the
        // picture.
        Assert.False(avatars.IsProfileImageLocked(new ProfileData { UnlockedProfileIds = [7] }, locked, 7));
    }

    [Fact]
    public void GeneratedProfilesUseTheWholeCatalogueAndADefaultNameFourTimesInTen()
    {
        using var game = LoadRecord(null);
        var avatars = Registry.ProfileConfigController;

        var profiles = Enumerable.Range(0, 1000).Select(_ => avatars.GetRandomProfileData("US")).ToArray();

        // A thousand draws make it practically certain that each id turns up. Frame 90 is expected
        // too, so locks do not bind generated profiles.
        Assert.Equal(
            avatars.GetProfileImageIds().Order(),
            profiles.Select(profile => profile.ProfileImageId).Distinct().Order()
        );
        Assert.Equal(
            avatars.GetProfileImageFrameIds().Order(),
            profiles.Select(profile => profile.ProfileImageFrameId).Distinct().Order()
        );
        // Four in ten of 1000 is 400, with a standard deviation of about 15.5. The range allows
        // nearly four of those to either side, so chance alone very rarely fails it.
        Assert.InRange(profiles.Count(profile => profile.ProfileName.StartsWith("User")), 340, 460);
    }
}
