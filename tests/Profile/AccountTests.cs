/*
 * Follows the device account through its life: credentials are generated at the first sign-in,
 * sealed in the settings under a key kept in a file of its own, lost with that key, registered
 * with the game server and dropped on an account change. A test starts a game through TestGame or
 * LoadRecord, and those that need a finished sign-in wait for it through SignedIn. Restarting the
 * same game keeps its device, which shows what was really stored. Users and Registry take no game
 * argument and speak of the running game.
 */
using FenwaDrift.StandIns;
using static FenwaDrift.Tests.Profile.ProfileTesting;

namespace FenwaDrift.Tests.Profile;

public class AccountTests
{
    [Fact]
    public void TheFirstSignInRegistersAnAccountThatLaterRunsUse()
    {
        using var game = TestGame.Start();
        var (email, userId) = SignedIn(game);
        // Name and host are 62 hex digits apiece and the password is 62 more. The other tests cut
        // the address apart by these lengths.
        Assert.Matches("^[0-9a-f]{62}@[0-9a-f]{62}\\.com$", email);
        Assert.Matches("^[0-9a-f]{62}$", Users.GetUserPassword());

        game.Restart();

        // The same address and id after a restart mean that the stored credentials were opened
        // again, since a new registration would have made different ones.
        Assert.Equal((email, userId), SignedIn(game));
    }

    [Fact]
    public void CredentialsAreNeitherStoredNorLoggedInTheClear()
    {
        using var game = TestGame.Start();
        var (email, _) = SignedIn(game);
        Users.LogUserDataSimplify();

        // Joins the places where a secret could surface: both stored copies of the record, the
        // support log and the game's own log. The call just above gives the logging of user data
        // its chance to leak first.
        var written =
            game.Device.Settings.GetString("current_user")
            + game.Device.Settings.GetString(UserStore.LastGoodKey)
            + SupportLog()
            + string.Concat(game.Log);
        // Name and host are searched for separately because the record keeps them as separate
        // values, so the whole address would not be found even if both lay in the clear. Index 62
        // is the "@", hence 63, and ^4 drops ".com".
        Assert.All(
            new[] { email[..62], email[63..^4], Users.GetUserPassword() },
            secret => Assert.DoesNotContain(secret, written)
        );
        // File.GetUnixFileMode throws on Windows, so the owner-only mode is checked elsewhere
        // only.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(KeyPath(game)));
    }

    /// <summary>
    /// Null leaves the key file missing, "cut short" has the wrong length, and the last text is 32
    /// ASCII bytes long, so it can fail only by its content.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("cut short")]
    [InlineData("another key of thirty-two bytes!")]
    public void LosingTheKeyCostsTheDeviceAccountButNotTheProgress(string? keyFile)
    {
        using var game = TestGame.Start(user => user.GoldAmount = 4321);
        var (lostEmail, _) = SignedIn(game);
        File.Delete(KeyPath(game));
        if (keyFile is not null)
            File.WriteAllText(KeyPath(game), keyFile);

        game.Restart();
        var (newEmail, _) = SignedIn(game);
        // The first restart meets the bad key and registers anew. This second one shows that the
        // new account was sealed under a key that was itself saved, or the address would change
        // once more.
        game.Restart();

        Assert.NotEqual(lostEmail, newEmail);
        Assert.Equal(newEmail, SignedIn(game).Email);
        Assert.Equal(4321, game.User.GoldAmount);
    }

    /// <summary>
    /// Blanks after a whole key are tolerated, but one other byte is not, even behind a line break.
    /// Null stands for a key that lost its end.
    /// </summary>
    [Theory]
    [InlineData("\n", true)]
    [InlineData(" \r\n\t", true)]
    [InlineData("x", false)]
    [InlineData("\nx", false)]
    [InlineData(null, false)]
    public void AKeyFollowedOnlyByBlanksStillOpensTheAccountAndAnyOtherIsKeptAsideAndNamed(string? tail, bool isKept)
    {
        using var game = TestGame.Start();
        var (email, _) = SignedIn(game);
        var key = File.ReadAllBytes(KeyPath(game));
        // A null tail keeps the first 31 bytes only. Otherwise the tail follows the whole key, so
        // "\nx" makes the file two bytes longer than the key.
        byte[] file = tail is null ? key[..31] : [.. key, .. System.Text.Encoding.ASCII.GetBytes(tail)];
        File.WriteAllBytes(KeyPath(game), file);

        game.Restart();

        Assert.Equal(isKept, SignedIn(game).Email == email);
        var aside = KeyPath(game) + ".damaged";
        var notes = game.Log.Where(entry => entry.Message.StartsWith("account.key", StringComparison.Ordinal));
        if (isKept)
        {
            // An accepted file is left as it was, blanks included, and nothing is logged about it.
            Assert.Equal(file, File.ReadAllBytes(KeyPath(game)));
            Assert.False(File.Exists(aside));
            Assert.Empty(notes);
            return;
        }
        Assert.Equal(file, File.ReadAllBytes(aside));
        // A fresh key of the usual length has taken the place of the one set aside, so the next
        // sign-in has something to seal under.
        Assert.Equal(key.Length, File.ReadAllBytes(KeyPath(game)).Length);
        Assert.Equal(
            $"account.key holds {file.Length} bytes, not {key.Length}, so it was set aside as account.key.damaged"
                + " and the device account sealed under it cannot be opened.",
            Assert.Single(notes).Message
        );
    }

    [Fact]
    public void AKeyThatCannotBeSavedIsNamedWithoutItsFolder()
    {
        using var game = TestGame.Start();
        SignedIn(game);
        File.Delete(KeyPath(game));
        // A folder with something in it stands where the key file belongs, so no file can be
        // written there or moved over it.
        Directory.CreateDirectory(Path.Combine(KeyPath(game), "inside"));

        game.Restart();

        var note = Assert.Single(game.Log, entry => entry.Message.StartsWith("The account key cannot be saved"));
        Assert.Contains("account.key", note.Message);
        Assert.DoesNotContain(game.Device.DataFolder, note.Message);
    }

    /// <summary>
    /// An empty password is incomplete. The two "sealed:" texts carry the mark of a sealed value
    /// but cannot be opened: "?!" is not Base64, and "AAAA" holds just three bytes. They count as
    /// missing rather than as a password in the clear.
    /// </summary>
    [Theory]
    [InlineData("open-sesame", true)]
    [InlineData("", false)]
    [InlineData("sealed:?!", false)]
    [InlineData("sealed:AAAA", false)]
    public void CredentialsFoundInTheClearAreSealedAndCountOnlyWhenComplete(string password, bool isComplete)
    {
        using var game = LoadRecord($$"""{"Key1":"my-name","Key2":"my-host","Key3":"{{password}}"}""");

        Assert.Equal(isComplete, Users.IsUserHaveEmailPassword());
        // The address is built as Key1, "@", Key2 and ".com", and can be had even while the
        // password is missing.
        Assert.Equal("my-name@my-host.com", Users.GetUserEmail());
        Assert.DoesNotMatch("my-name|my-host|open-sesame", game.Device.Settings.GetString("current_user"));
    }

    /// <summary>
    /// The heard text also fixes the order: the callback answers True before the completion event
    /// is raised, and a failed flow raises no event.
    /// </summary>
    [Theory]
    [InlineData("nothing", "True completed")]
    [InlineData("registration", "False")]
    [InlineData("token", "False")]
    public void NewCredentialsAreKeptOnlyWhenTheWholeFlowSucceeds(string failing, string heard)
    {
        using var game = TestGame.Start();
        SignedIn(game);
        // Blanking the credentials of the first sign-in makes the flow create new ones, so the
        // last assertion cannot be met by the old ones.
        Users.SetUserEmailPassword("", "", "");
        if (failing == "registration")
            Service<LocalAuthService>().Faults.Failure = new IOException("The service is down.");
        // Logging out the moment registration is reported breaks the flow after that step instead
        // of within it. An account then exists, yet its credentials must not be kept.
        if (failing == "token")
            Registry.FirebaseController.OnRegister += _ => Registry.FirebaseController.LogoutFirebase();
        List<string> calls = [];
        Users.OnUserAuthFlowCompleted += () => calls.Add("completed");

        Users.StartUserAuthFlow(isSuccess => calls.Add($"{isSuccess}"));
        // The wait ends at the first call heard, so "True completed" also needs the event to
        // follow the callback before the wait looks again.
        game.WaitUntil(() => calls.Count > 0);

        Assert.Equal(heard, string.Join(' ', calls));
        Assert.Equal(failing == "nothing", Users.IsUserHaveEmailPassword());
    }

    [Fact]
    public void RegisteringWithTheGameServerRecordsTheAdvertisingIdAndTheFirstSync()
    {
        using var game = TestGame.Start();
        var (email, _) = SignedIn(game);
        Registry.SessionDataController.AdvertisingIdentifier = "5f0c1d2e";
        List<bool> answers = [];

        Users.RegisterUser(email, Users.GetUserPassword(), answers.Add);
        // The registration must have answered before the login is sent, or the login could arrive
        // ahead of the account it needs.
        game.WaitUntil(() => answers.Count == 1);
        Users.LoginUser(email, Users.GetUserPassword(), answers.Add);
        game.WaitUntil(() => answers.Count == 2);

        Assert.Equal([true, true], answers);
        Assert.Equal(("5f0c1d2e", true), (game.StoredUser.AdvertisementId, game.StoredUser.IsFirstServerSyncCompleted));
    }

    [Fact]
    public void AnAccountChangeEmptiesTheStoreAndKeepsOnlyTheLocalId()
    {
        using var game = TestGame.Start(user => user.HammerAmount = 9);
        SignedIn(game);
        var localId = game.User.LocalUserId;
        // A value that has nothing to do with the player shows that the whole store is emptied and
        // not just the record.
        Stage.Settings.SetInt("something-else", 1);

        Users.ClearUserForAccountChange();

        var user = game.StoredUser;
        // The nine hammers are back to the starting two, so the record is a new player's with the
        // old local id carried over.
        Assert.Equal((localId, 2, 5), (user.LocalUserId, user.HammerAmount, user.EnergyAmount));
        Assert.True(user.IsFirstServerSyncCompleted && user.ShouldServerSyncRequestDeviceIdOverride);
        Assert.False(
            Users.IsUserAuthFlowCompleted || Users.IsUserHaveEmailPassword() || Stage.Settings.HasKey("something-else")
        );

        // A plain clear, by contrast, makes a new local id and does not ask the server to override
        // the device id.
        Users.ClearUser();
        Assert.NotEqual(localId, game.StoredUser.LocalUserId);
        Assert.False(game.StoredUser.ShouldServerSyncRequestDeviceIdOverride);
    }

    [Fact]
    public void TheServersCopyReplacesEachFieldOfTheSameName()
    {
        using var game = LoadRecord("""{"PurchasedProductTypes":[200]}""");
        var server = new UserDataDTO { lastPurchasedInAppOfferType = (InAppOfferTypes)7 };
        // Enums are not primitive to reflection, so the offer type is left out here and checked by
        // itself at the end.
        var plainFields = typeof(UserDataDTO)
            .GetFields()
            .Where(field => field.FieldType.IsPrimitive || field.FieldType == typeof(string))
            .ToArray();
        // The values run 100, 101, 102 and so on, so a number copied into the wrong field shows. A
        // bool becomes true, as its number is not zero.
        foreach (var (index, field) in plainFields.Index())
            field.SetValue(server, Convert.ChangeType(index + 100, field.FieldType));

        Users.SwitchLocalUserDataWithServerUserData(server);

        var user = game.StoredUser;
        // Fields are paired by name with the first letter raised, as currentLevelId with
        // CurrentLevelId. Where User has no such field the lookup gives null, which counts as not
        // copied.
        var notCopied = plainFields.Where(field =>
            !Equals(
                field.GetValue(server),
                typeof(User).GetField(char.ToUpper(field.Name[0]) + field.Name[1..])?.GetValue(user)
            )
        );
        // These names are the exceptions to the copying. A new field in UserDataDTO must be copied
        // or be added here. The first version is not lost, but lands in FirstOpenVersion.
        Assert.Equal(
            "email password advertisementId referrerUserId platform osVersion firstApplicationVersion currentApplicationVersion",
            string.Join(' ', notCopied.Select(field => field.Name))
        );
        Assert.Equal(server.firstApplicationVersion, user.FirstOpenVersion);
        Assert.Equal(server.currentLevelId, user.CurrentLevelData!.levelId);
        // The server's 7 does not reach the record as it came: the offer type is stored as None.
        Assert.Equal(InAppOfferTypes.None, user.LastPurchasedInAppOfferType);
        Assert.Equal([ProductTypes.RemoveAds], user.PurchasedProductTypes);
    }

    private static string KeyPath(TestGame game) => Path.Combine(game.Device.DataFolder, CredentialVault.KeyFileName);

    /// <summary>
    /// Address and id can be relied on only once the sign-in is over, so the wait comes first.
    /// Called after a restart, it gives what that new run signed in with.
    /// </summary>
    private static (string Email, string UserId) SignedIn(TestGame game)
    {
        game.WaitForSignIn();
        return (Users.GetUserEmail(), Users.GetUserId());
    }
}
