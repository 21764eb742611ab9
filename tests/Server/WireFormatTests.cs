/*
 * Pins down the format of messages exchanged with the game server: the sealed request, the JSON
 * inside it, the shape of the long records, tolerant reading of responses, and cipher failures.
 * Expected values are written out literally, so a change in field order, number format or encoding
 * fails here before a real server rejects it. Requests go from a record through JSON to a payload
 * and then to a sealed post, and the tests check that path at several of its stages.
 */
using System.Text;
using System.Text.Json;

namespace FenwaDrift.Tests.Server;

public sealed class WireFormatTests
{
    [Fact]
    public void ARequestIsSealedExactlyAsTheServersExpect()
    {
        // Key and IV are hexadecimal text: 64 digits give a 32-byte key and 32 digits a 16-byte
        // IV. All inputs, the request's salt included, are fixed, which is what lets the test
        // compare the body and hash literally.
        var server = new GameServerConfig
        {
            ProductionServerUrl = "https://example.test",
            ProductionCipherKey = "000102030405060708090a0b0c0d0e0f101112131415161718191a1b1c1d1e1f",
            ProductionCipherIV = "000102030405060708090a0b0c0d0e0f",
            ProductionHashSaltPassword = "pw",
        };

        var post = new ServerChannel(server, "u1").Seal(
            ServerPaths.GetServerInfo,
            new GetServerInfoRequestDTO { salt = "0" },
            "token",
            TimeSpan.FromSeconds(10)
        );

        // The URL is the configured server address followed by the path of the call.
        Assert.Equal("https://example.test/common/getServerInfo", post.Url);
        Assert.Equal(
            """{"encryptedRequestJson":"nBWctUp6z6IV0E+C9NhAa96I/MW88ESc4dLpiZT8iIw="}""",
            Encoding.UTF8.GetString(post.Body)
        );
        // Body and hash are compared character by character, so even a harmless-looking change to
        // the request's JSON, such as reordered fields, fails here.
        Assert.Equal("3496af7d4b98bc4a75e3d5f70fd299dd06823be3", post.Headers["hash"]);
        Assert.Equal("sha1", post.Headers["hash-algorithm"]);
        Assert.Equal("application/json; charset=UTF-8", post.Headers["Content-Type"]);
        Assert.Equal("token", post.Cookies["__session"]);
    }

    /// <summary>
    /// The base fields come before the record's own, and unset ones are written as "" or 0 instead
    /// of being left out. LevelStart travels as 90. ASCII has no ë, so "Zoë" arrives as "Zo?".
    /// </summary>
    [Fact]
    public void RecordsTravelAsAsciiJsonWithBaseFieldsFirstAndEnumerationsAsNumbers()
    {
        // The nested initializer has no "new": it sets members on the params object the request
        // already holds, so the record must create that object itself.
        var request = new SyncLevelStartRequestDTO
        {
            salt = "7",
            serverSyncType = ServerSyncTypes.LevelStart,
            syncLevelStartRequestParams = { localUserId = "Zoë", lastStartLevelId = 3 },
        };

        Assert.Equal(
            """{"salt":"7","serverSyncType":90,"requestId":"","requestTimestamp":0,"syncLevelStartRequestParams":"""
                + """{"shouldServerSyncRequestDeviceIdOverride":false,"localUserId":"Zo?","lastStartLevelId":3}}""",
            Encoding.ASCII.GetString(Convert.FromBase64String(WireFormat.ToPayload(request)))
        );
    }

    /// <summary>
    /// Each row gives a record's number of top-level keys and its first and last key. A field
    /// added, dropped or moved to either end breaks its row; a swap in the middle goes unnoticed.
    /// </summary>
    [Theory]
    [InlineData(typeof(RegisterUserRequestParamsDTO), 60, "email", "purchasedInAppOfferTypes")]
    [InlineData(
        typeof(SyncUserInfoRequestParamsDTO),
        42,
        "shouldServerSyncRequestDeviceIdOverride",
        "purchasedInAppOfferTypes"
    )]
    [InlineData(
        typeof(SyncLevelEndRequestParamsDTO),
        16,
        "shouldServerSyncRequestDeviceIdOverride",
        "currentLevelData"
    )]
    [InlineData(
        typeof(SyncEverythingRequestParamsDTO),
        61,
        "shouldServerSyncRequestDeviceIdOverride",
        "purchasedInAppOfferTypes"
    )]
    [InlineData(typeof(SyncUserInfoResponseParamsDTO), 32, "facebookId", "purchasedInAppOfferTypes")]
    [InlineData(typeof(SyncLevelEndResponseParamsDTO), 12, "currentLevelId", "currentLevelData")]
    [InlineData(typeof(SyncEverythingResponseParamsDTO), 61, "email", "purchasedInAppOfferTypes")]
    [InlineData(typeof(UserDataDTO), 63, "email", "purchasedInAppOfferTypes")]
    public void TheLongRecordsKeepTheirShape(Type record, int count, string first, string last)
    {
        // The record is created with default values, so the count is right only if unset fields
        // are written too. Each type needs a parameterless constructor.
        using var json = JsonDocument.Parse(RecordJson.Write(Activator.CreateInstance(record)!));
        var keys = json.RootElement.EnumerateObject().Select(each => each.Name).ToList();

        Assert.Equal((count, first, last), (keys.Count, keys[0], keys[^1]));
    }

    /// <summary>
    /// The unknown key "later" is skipped, and the missing return code keeps its default, NotSent.
    /// The milliseconds value, 1772539200000, is far above the 32-bit limit of 2147483647, so that
    /// field needs a 64-bit type for the read to succeed.
    /// </summary>
    [Fact]
    public void AResponseIsReadDespiteUnknownKeysMissingKeysAndATimestampBeyond32Bits()
    {
        var response = RecordJson.Read<VerifyStoreInAppPurchaseResponseDTO>(
            """
            {"later":[1],"verifyUnityInAppPurchaseResponseParams":
              {"purchaseTimestampInMilliseconds":1772539200000,"purchaseTimestampInSeconds":1772539200}}
            """
        );

        Assert.Equal(ReturnCodes.NotSent, response.returnCode);
        Assert.Equal(1772539200, response.verifyUnityInAppPurchaseResponseParams.purchaseTimestampInSeconds);
    }

    /// <summary>
    /// Encrypt gets two 16-byte arrays where the configuration above pairs 32 bytes with 16, and
    /// Decrypt gets text that is not Base64. Both return null and log one warning instead of
    /// throwing, so callers must check for null.
    /// </summary>
    [Fact]
    public void TheCipherWarnsAndYieldsNothingOnAnError()
    {
        using var stage = new TestStage();

        Assert.Null(Cipher.Encrypt("text", new byte[16], new byte[16]));
        Assert.Null(Cipher.Decrypt("not Base64", new byte[16], new byte[32]));
        Assert.Equal([LogSeverity.Warning, LogSeverity.Warning], stage.Log.Select(entry => entry.Severity));
    }
}
