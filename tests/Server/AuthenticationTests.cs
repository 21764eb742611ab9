/*
 * Tests accounts from first sign-in to deletion: stored secrets, rejected credentials, token
 * renewal, outages, and databases that are damaged, foreign or extended. Most tests begin with
 * SignedIn, then disturb the authentication service, the clock or the files, and finish by asking
 * the server for its info to prove that the player is online. File tests follow a fixed order:
 * Relaunch, change the file, WaitForMenu, WaitForSignIn. The private helpers Execute, ReadSchema
 * and Count open the SQLite files directly, outside the game.
 */
using System.Text;
using FenwaDrift.StandIns;
using static FenwaDrift.Tests.Server.ServerPlay;

namespace FenwaDrift.Tests.Server;

public sealed class AuthenticationTests
{
    private static LocalAuthService AuthService => Service<LocalAuthService>();

    [Theory]
    [InlineData(ServerHosting.InProcess)]
    [InlineData(ServerHosting.Loopback)]
    public void ANewPlayerGetsAnAccountThatSurvivesARestartAndIsNowhereInTheClear(ServerHosting hosting)
    {
        using var game = TestGame.Launch(new() { ServerHosting = hosting });
        game.WaitForMenu();
        game.WaitForSignIn();
        var userId = Users.GetUserId();
        // Of the email only the part before the @ is searched for, which also catches an address
        // stored without its domain.
        string[] secrets = [Users.GetUserEmail().Split('@')[0], Users.GetUserPassword(), Auth.Token];
        // Registering once more sends the plain credentials through a server request, so the
        // search below also covers whatever the server stores or logs of them.
        var registration = ServerSyncUtilController.CreateRequestParams<RegisterUserRequestParamsDTO>();
        (registration.email, registration.password) = (Users.GetUserEmail(), Users.GetUserPassword());
        game.Ask<RegisterUserResponseDTO>(done => Network.RegisterUserRequest(registration, done));

        game.Restart();

        Assert.Equal(ReturnCodes.OK, game.WaitForSignIn().AskServerInfo());
        Assert.Equal(userId, Users.GetUserId());
        game.Relaunch();
        // Latin-1 maps each byte to one character, so binary database files can be searched as
        // text too.
        foreach (var file in Directory.GetFiles(game.Device.DataFolder))
            Assert.All(secrets, secret => Assert.DoesNotContain(secret, File.ReadAllText(file, Encoding.Latin1)));
    }

    [Fact]
    public void WrongOrTakenCredentialsYieldNoUserAndLeaveNobodySignedIn()
    {
        using var game = SignedIn();
        var (email, password) = (Users.GetUserEmail(), Users.GetUserPassword());

        // The three attempts are a wrong password, an unknown email and an email that is already
        // taken. The player was signed in before them, so the empty token below shows that a
        // failed attempt also ends the earlier session.
        Assert.Null(game.Ask<AuthUser?>(done => Auth.LoginFirebase(email, "wrong", done)));
        Assert.Null(game.Ask<AuthUser?>(done => Auth.LoginFirebase("nobody@nowhere.com", password, done)));
        Assert.Null(game.Ask<AuthUser?>(done => Auth.RegisterFirebase(email, "another", done)));

        Assert.Equal(("", ""), (Auth.Token, Auth.GetFirebaseUserId()));
        Assert.Null(game.Ask<string?>(Auth.GetFirebaseToken));
        Assert.Null(game.Ask<AuthUser?>(done => Auth.UnlinkFirebase(AuthCredential.GoogleProvider, done)));
        Assert.Equal(ReturnCodes.Unauthorized, game.AskServerInfo());
    }

    [Fact]
    public void AServiceErrorThatQuotesTheCredentialsIsLoggedWithoutThem()
    {
        using var game = SignedIn();
        OrvexLogController.IsLoggingEnabled = true;
        // The error text repeats exactly the email and password used in the login below, as a
        // service's message might.
        AuthService.Faults.Failure = new InvalidOperationException("No account for me@home.com with hunter2");

        game.Ask<AuthUser?>(done => Auth.LoginFirebase("me@home.com", "hunter2", done));

        // The log has to be saved before its file is read.
        Registry.SupportLogController.SaveLog();
        string[] logs =
        [
            File.ReadAllText(Registry.SupportLogController.GetProgressDataPath()),
            string.Concat(game.Log),
        ];
        // This must hold as well as the next check: a log that missed the error altogether would
        // contain no credentials either.
        Assert.All(logs, log => Assert.Contains("SignInWithEmailAndPasswordAsync encountered an error", log));
        Assert.All(logs, log => Assert.DoesNotMatch("me@home|hunter2", log));
    }

    [Fact]
    public void TheGameStartsWhileTheServiceIsUnavailableAndSignsInOnceItIsBack()
    {
        // The status is set in Prepare so that the service is already unavailable when the game
        // starts.
        using var game = TestGame.Start(
            device: new()
            {
                Prepare = runtime =>
                    runtime.Services.Get<LocalAuthService>().DependencyStatus = AuthDependencyStatus.Unavailable,
            }
        );
        Assert.False(Auth.IsInitialized);
        Assert.Null(game.Ask<AuthUser?>(done => Auth.RegisterFirebase("a@b.com", "c", done)));

        // Nothing here asks for a sign-in after this, so the game has to try again by itself.
        AuthService.DependencyStatus = AuthDependencyStatus.Available;

        Assert.Equal(ReturnCodes.OK, game.WaitForSignIn().AskServerInfo());
    }

    /// <summary>
    /// The 61 seconds run after the jump decide the first two cases: 28 minutes become 29:01, short
    /// of half an hour, and 29 become 30:01, just past it. The third shows that a clock set back
    /// counts as well.
    /// </summary>
    [Theory]
    [InlineData(28, false)]
    [InlineData(29, true)]
    [InlineData(-60, true)]
    public void TheTokenIsRenewedAtTheFirstCheckHalfAnHourAwayFromItsTime(int minutesJumped, bool isRenewed)
    {
        using var game = SignedIn();
        var token = Auth.Token;

        game.Clock.UtcNow += TimeSpan.FromMinutes(minutesJumped);
        game.Run(61);

        Assert.Equal(isRenewed, Auth.Token != token);
        Assert.Equal(ReturnCodes.OK, game.AskServerInfo());
    }

    [Fact]
    public void AFailedRenewalKeepsTheTokenAndOneThatArrivesAfterSigningOutIsDropped()
    {
        using var game = SignedIn();
        var token = Auth.Token;
        // The caller gets null for the failed renewal, but the token in use must survive it.
        AuthService.Faults.Failure = new OperationCanceledException();
        Assert.Null(game.Ask<string?>(Auth.GetFirebaseToken));
        Assert.Equal(token, Auth.Token);

        AuthService.Faults.Failure = null;
        // The renewal is still under way when the player signs out. Its answer comes during the
        // steps that follow and must not bring a token back.
        Auth.GetFirebaseToken(null);
        Auth.LogoutFirebase();
        game.Step(2);
        Assert.Equal("", Auth.Token);
    }

    [Theory]
    [InlineData("server.db")]
    [InlineData("accounts.db")]
    [InlineData("server-keys.json")]
    public void ADamagedFileDoesNotKeepThePlayerOffline(string file)
    {
        using var game = SignedIn();
        game.Relaunch();
        // The contents are neither a database nor JSON, so each of the three files fails to load
        // and has to be replaced.
        File.WriteAllText(Path.Combine(game.Device.DataFolder, file), new string('x', 5000));

        game.WaitForMenu();

        Assert.Equal(ReturnCodes.OK, game.WaitForSignIn().AskServerInfo());
    }

    [Theory]
    [InlineData("server.db")]
    [InlineData("accounts.db")]
    public void EveryDamagedDatabaseIsKeptUnderItsOwnNameAndTheSupportLogSaysSo(string file)
    {
        using var game = SignedIn();
        var path = Path.Combine(game.Device.DataFolder, file);
        // These are the suffixes expected in turn. The second round finds the first name taken and
        // must choose another instead of overwriting it.
        string[] copies = [".damaged", ".damaged-2"];
        // The text starts with the suffix, so the two damaged files differ and a mix-up of the
        // copies would show.
        static string Damage(string copy) => copy + new string('x', 5000);
        foreach (var copy in copies)
        {
            game.Relaunch();
            File.WriteAllText(path, Damage(copy));
            game.WaitForMenu();
            Assert.Equal(ReturnCodes.OK, game.WaitForSignIn().AskServerInfo());
        }
        game.Relaunch();

        var supportLog = File.ReadAllText(Path.Combine(game.Device.DataFolder, "support.log"));
        Assert.All(
            copies,
            copy =>
            {
                Assert.Equal(Damage(copy), File.ReadAllText(path + copy));
                Assert.Contains(
                    $"ERROR [SupportLogController] {file} is damaged and was set aside as {file}{copy}:",
                    supportLog
                );
            }
        );
    }

    /// <summary>
    /// The tables differ from the game's in one way each or more: missing columns, a nullable
    /// record, an extra NOT NULL column without a default, a missing or wider primary key, or
    /// another column type. The last two use a needed table name for an index or a view. Where a
    /// row gives a reason, the log must contain it.
    /// </summary>
    [Theory]
    [InlineData("store.db", "CREATE TABLE purchases (id INTEGER PRIMARY KEY, name TEXT)", "table purchases has")]
    [InlineData("store.db", "CREATE TABLE purchases (transaction_id TEXT PRIMARY KEY, product_id TEXT NOT NULL)", "")]
    [InlineData("server.db", "CREATE TABLE players (user_id TEXT PRIMARY KEY, record TEXT)", "")]
    [InlineData("server.db", "CREATE TABLE players (user_id TEXT PRIMARY KEY, record TEXT NOT NULL, age NOT NULL)", "")]
    [InlineData("server.db", "CREATE TABLE gifts (gift_id TEXT, user_id TEXT NOT NULL, record TEXT NOT NULL)", "")]
    [InlineData(
        "server.db",
        "CREATE TABLE receipts (transaction_id TEXT, user_id TEXT NOT NULL, verified_at INTEGER NOT NULL, n INT, PRIMARY KEY (transaction_id, n))",
        ""
    )]
    [InlineData(
        "store.db",
        "CREATE TABLE purchases (transaction_id TEXT PRIMARY KEY, product_id BLOB NOT NULL, is_confirmed INTEGER NOT NULL)",
        ""
    )]
    [InlineData("accounts.db", "CREATE TABLE credentials (email_hash TEXT, user_id TEXT)", "")]
    [InlineData("accounts.db", "CREATE TABLE t (a); CREATE INDEX links ON t (a)", "links is an index, not a table")]
    [InlineData(
        "store.db",
        "CREATE TABLE t (a); CREATE VIEW purchases AS SELECT a FROM t",
        "purchases is a view, not a table"
    )]
    public void ADatabaseWhoseTablesAreNotOursIsSetAsideAndNamed(string file, string schema, string reason)
    {
        using var game = SignedIn();
        game.Relaunch();
        var path = Path.Combine(game.Device.DataFolder, file);
        // With the old file gone, Execute creates a new database that holds the given schema and
        // nothing else.
        File.Delete(path);
        Execute(path, schema);

        game.WaitForMenu();

        Assert.Equal(ReturnCodes.OK, game.WaitForSignIn().AskServerInfo());
        // Sign-in does not wait for the purchase controller, so its start is awaited separately
        // before files and log are checked.
        game.WaitUntil(Registry.PurchaseController.IsInitialized);
        // The schema read back equals the SQL that was run, which shows that the file was moved
        // aside unchanged.
        Assert.Equal(schema, ReadSchema(path + ".damaged"));
        // Single also fails on a second line about the same file, so the damage must be reported
        // just once.
        var line = Assert.Single(game.Log, entry => entry.Message.StartsWith(file, StringComparison.Ordinal)).Message;
        Assert.StartsWith($"{file} holds tables that are not the game's and was set aside as {file}.damaged: ", line);
        Assert.Contains(reason, line, StringComparison.Ordinal);
    }

    [Fact]
    public void ADatabaseOfTheGameKeepsItsRowsAndATableOfItsOwnBeside()
    {
        using var game = SignedIn();
        var userId = Users.GetUserId();
        game.Relaunch();
        var path = Path.Combine(game.Device.DataFolder, "accounts.db");
        // An additional table with a name the game does not use is tolerated, unlike a needed
        // table with the wrong columns.
        Execute(path, "CREATE TABLE notes (text TEXT)");

        game.WaitForMenu();

        game.WaitForSignIn();
        Assert.Equal(userId, Users.GetUserId());
        Assert.False(File.Exists(path + ".damaged"));
    }

    [Fact]
    public void ADatabaseOfALaterVersionWithMoreColumnsKeepsItsRowsAndTakesNewOnes()
    {
        // Starting from zero makes the gold after the first purchase equal to one pack, so two
        // packs must come to twice that amount.
        using var game = SignedIn(user => user.GoldAmount = 0);
        game.Buy(ProductTypes.CoinPack1);
        var (userId, gold) = (Users.GetUserId(), game.User.GoldAmount);
        game.Relaunch();
        var folder = game.Device.DataFolder;
        // The added columns are nullable or have a default, so inserts that do not know them still
        // succeed. An extra NOT NULL column without a default gets the database set aside instead.
        Execute(
            Path.Combine(folder, "accounts.db"),
            "ALTER TABLE credentials ADD COLUMN note TEXT; ALTER TABLE links ADD COLUMN since INT NOT NULL DEFAULT 0"
        );
        Execute(
            Path.Combine(folder, "server.db"),
            "ALTER TABLE players ADD COLUMN note TEXT; ALTER TABLE gifts ADD COLUMN seen INT DEFAULT 0;"
                + " ALTER TABLE receipts ADD COLUMN note TEXT"
        );
        Execute(Path.Combine(folder, "store.db"), "ALTER TABLE purchases ADD COLUMN note TEXT");

        game.WaitForMenu();
        // The steps from here write new rows into the altered tables: the purchase to purchases
        // and receipts, the gift to gifts, and the new user to credentials.
        game.WaitForSignIn().Buy(ProductTypes.CoinPack1);
        game.Server.Store.GrantGift(userId, "Sorry", "", 250);
        Assert.Equal(userId, Users.GetUserId());
        Assert.Equal(2 * gold, game.User.GoldAmount);
        var created = AuthService.CreateUserAsync("later@example.com", "a password");
        game.WaitUntil(() => created.IsCompletedSuccessfully);
        Assert.Empty(Directory.GetFiles(folder, "*.damaged*"));
        // Purchases and receipts hold one row from before the change and one from after it, gifts
        // only the new one, and credentials the first player and the later one.
        Assert.Equal(
            ["2", "2", "1", "2"],
            [
                Count(folder, "store.db", "purchases"),
                Count(folder, "server.db", "receipts"),
                Count(folder, "server.db", "gifts"),
                Count(folder, "accounts.db", "credentials"),
            ]
        );
    }

    [Theory]
    [InlineData("store.db")]
    [InlineData("server.db")]
    [InlineData("accounts.db")]
    public void ADatabaseThatIsADeviceIsSetAsideWithOneLine(string file)
    {
        using var game = SignedIn();
        game.Relaunch();
        var path = Path.Combine(game.Device.DataFolder, file);
        File.Delete(path);
        // Reading /dev/zero never comes to an end, so code that loaded the whole file to examine
        // it would hang.
        File.CreateSymbolicLink(path, "/dev/zero");

        game.WaitForMenu();

        Assert.Equal(ReturnCodes.OK, game.WaitForSignIn().AskServerInfo());
        game.WaitUntil(Registry.PurchaseController.IsInitialized);
        // The copy is still a link to the device, so the link itself was renamed and its endless
        // contents were not copied.
        Assert.Equal("/dev/zero", new FileInfo(path + ".damaged").LinkTarget);
        var line = Assert.Single(game.Log, entry => entry.Message.StartsWith(file, StringComparison.Ordinal)).Message;
        Assert.Equal($"{file} is not a plain file, such as a device, and was set aside as {file}.damaged.", line);
    }

    /// <summary>
    /// The table name is put into the SQL text because a parameter cannot stand for an identifier,
    /// so callers must pass fixed names. The count is returned as text.
    /// </summary>
    private static string Count(string folder, string file, string table)
    {
        using var connection = new Microsoft.Data.Sqlite.SqliteConnection(
            $"Data Source={Path.Combine(folder, file)};Pooling=False"
        );
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = $"SELECT count(*) FROM {table}";
        return $"{command.ExecuteScalar()}";
    }

    /// <summary>
    /// Opening creates the file if it is missing, and the SQL may hold several statements. Pooling
    /// is off so that disposal really closes the file, which the game then opens or renames.
    /// </summary>
    private static void Execute(string path, string sql)
    {
        using var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private static string ReadSchema(string path)
    {
        using var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        // SQLite keeps the text of each CREATE statement. Joining them with "; " restores a schema
        // of two statements as it was written, and group_concat skips the NULL entries of
        // automatic indexes.
        command.CommandText = "SELECT group_concat(sql, '; ') FROM sqlite_schema";
        return (string)command.ExecuteScalar()!;
    }

    [Fact]
    public void ServerLoginReportsThePlayerOnlyWithOKAndADeletedAccountIsTurnedAway()
    {
        using var game = SignedIn(user => user.GoldAmount = 4321);
        var parameters = ServerSyncUtilController.CreateRequestParams<LoginUserRequestParamsDTO>();
        List<ReturnCodes> announced = [];
        Registry.AuthenticationController.OnAuthenticate += announced.Add;
        // The return code is dropped here, so a login shows only whether player data came with it;
        // the codes are gathered through OnAuthenticate.
        UserDataDTO? LogIn() =>
            game.Ask<UserDataDTO?>(done =>
                Registry.AuthenticationController.LoginUserRequest(parameters, (_, data) => done(data))
            );

        Assert.Equal(4321, LogIn()?.goldAmount);
        // Deleting the account leaves the same login parameters in use, so the next attempt
        // differs only in that the account is gone.
        Assert.Equal(ReturnCodes.OK, game.Ask<DeleteUserAuthResponseDTO>(Network.DeleteUserAuthRequest).returnCode);
        Assert.Null(LogIn());

        Assert.Equal([ReturnCodes.OK, ReturnCodes.Unauthorized], announced);
    }
}
