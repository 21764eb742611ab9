/*
 * Checks the defaults that ship with the game: that they cover the known keys, where level texts
 * are read from, and how a default of one type reads as another. Most tests start a game and ask
 * its config controller, while the last ones use the variant classes on their own. Level texts are
 * kept in files and read from there, so several tests put files in the data folder before the game
 * starts and then look at which text is served.
 */
namespace FenwaDrift.Tests.Config;

public class ShippedConfigTests
{
    [Fact]
    public void EveryKeyHasADefaultOfItsType()
    {
        using var game = TestGame.Start();
        var config = Registry.ConfigController;
        // Keys are collected by reflection, so a new constant is checked without a change here.
        // Each public field of both classes must be a string constant, and the ending "_json"
        // decides whether a text or an int default is expected.
        var keys = typeof(ConfigKeys)
            .GetFields()
            .Concat(typeof(LevelConfigKeys).GetFields())
            .Select(field => (string)field.GetRawConstantValue()!)
            .Concat(Enumerable.Range(1, 14).Select(LevelConfigKeys.Group));

        Assert.All(
            keys,
            key => Assert.True(key.EndsWith("_json") ? config.HasStringConfig(key) : config.HasIntConfig(key), key)
        );
        // Group 15 is one past the last, which shows that the check can fail and that no further
        // group has a default.
        Assert.False(config.HasStringConfig(LevelConfigKeys.Group(15)));
    }

    [Fact]
    public void LevelsAreServedFromTheirFilesAndStayOutOfThePlayersSettings()
    {
        using var game = TestGame.Start().WaitForSinks();
        var config = Registry.ConfigController;

        Assert.Equal(Assets.ReadText("levels/group-14.json"), config.GetStringConfig(LevelConfigKeys.Group(14)));
        Assert.Equal(
            Assets.ReadText("levels/default.json"),
            config.GetStringConfigDefaultValue(LevelConfigKeys.DefaultLevel)
        );
        // The saved settings must exist yet stay within 4000 characters, which keeps whole level
        // files from being copied into them.
        Assert.InRange(game.Device.Settings.GetString(ConfigController.CacheKey).Length, 1, 4000);
    }

    /// <summary>
    /// The same file lies in the data folder in both runs, so only the option decides whether it
    /// replaces the shipped group 3.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyAMakersRunTakesLevelsFromTheDataFolder(bool isMaker)
    {
        const string Saved = """{"levels":[]}""";
        var device = new TestDevice { Options = new(isMaker) };
        Directory.CreateDirectory(Path.Combine(device.DataFolder, "levels"));
        File.WriteAllText(Path.Combine(device.DataFolder, "levels/group-03.json"), Saved);

        using var game = TestGame.Start(device: device);

        Assert.Equal(isMaker, Registry.ConfigController.GetStringConfigDefaultValue(LevelConfigKeys.Group(3)) == Saved);
    }

    [Theory]
    [InlineData("group-03.json", 3)]
    [InlineData("group-01.json", 1)]
    public void AMakersLevelFileThatIsADeviceIsPassedOverInOneLine(string file, int group)
    {
        var device = new TestDevice { Options = new(true) };
        Directory.CreateDirectory(Path.Combine(device.DataFolder, "levels"));
        File.WriteAllText(Path.Combine(device.DataFolder, "levels/group-02.json"), """{"levels":[]}""");
        // /dev/zero never ends, so reading it like a plain file would hang the start. The game has
        // to notice this before it reads.
        File.CreateSymbolicLink(Path.Combine(device.DataFolder, "levels", file), "/dev/zero");

        using var game = TestGame.Start(device: device);

        // The group is left empty and does not fall back to the shipped level, and the log names
        // the file exactly once.
        Assert.Equal("", Registry.ConfigController.GetStringConfigDefaultValue(LevelConfigKeys.Group(group)));
        Assert.Equal(
            [$"{file} is not a plain file, such as a device, and is not read."],
            game.Log.Select(entry => entry.Message).Where(message => message.Contains(file))
        );
    }

    [Fact]
    public void ALongTextIsReadWhenAskedForAndAMissingFileIsEmpty()
    {
        using var device = new TestDevice();
        var path = Path.Combine(device.DataFolder, "late.json");
        var late = new StringABVariantConfig { VariantKey = "late", SourceFile = path };
        var missing = new StringABVariantConfig { VariantKey = "missing", SourceFile = path + ".not" };

        // Neither text is sent along as a remote default, and asking for them must not read the
        // files: the text written on the next line is still found afterwards.
        Assert.Empty(new ABTestingConfig { DefaultStringVariantsConfigList = [late, missing] }.ToRemoteDefaults());
        File.WriteAllText(path, "written later");

        Assert.Equal(("written later", ""), (late.DefaultValue, missing.DefaultValue));
    }

    /// <summary>
    /// The same default as bool, text, int, float and long. Numbers above zero are true and -3 is
    /// false; what cannot be read as a number gives -1, as "2.5" does for an int. A fraction is
    /// rounded up, so 1.25 becomes 2, and a long too large for an int keeps its low 32 bits, so
    /// 2^32 + 7 becomes 7.
    /// </summary>
    public static TheoryData<BaseABVariantConfig, bool, string, int, float, long> Conversions =>
        new()
        {
            {
                new BoolABVariantConfig { DefaultValue = false },
                false,
                "False",
                -1,
                -1,
                -1
            },
            {
                new IntABVariantConfig { DefaultValue = -3 },
                false,
                "-3",
                -3,
                -3,
                -3
            },
            {
                new LongABVariantConfig { DefaultValue = (1L << 32) + 7 },
                true,
                "4294967303",
                7,
                4294967303f,
                4294967303
            },
            {
                new FloatABVariantConfig { DefaultValue = 1.25f },
                true,
                "1.25",
                2,
                1.25f,
                2
            },
            {
                new StringABVariantConfig { DefaultValue = "2.5" },
                false,
                "2.5",
                -1,
                2.5f,
                -1
            },
            {
                new StringABVariantConfig { DefaultValue = "true" },
                true,
                "true",
                -1,
                -1,
                -1
            },
        };

    /// <summary>
    /// All five readings are compared as one tuple, so a failing row shows them side by side.
    /// </summary>
    [Theory]
    [MemberData(nameof(Conversions))]
    public void AVariantReadsAsEveryType(
        BaseABVariantConfig variant,
        bool asBool,
        string asText,
        int asInt,
        float asFloat,
        long asLong
    ) =>
        Assert.Equal(
            (asBool, asText, asInt, asFloat, asLong),
            (
                variant.ToBooleanVariant(),
                variant.ToStringVariant(),
                variant.ToIntVariant(),
                variant.ToFloatVariant(),
                variant.ToLongVariant()
            )
        );
}
