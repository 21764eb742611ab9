/*
 * Checks how records are written as JSON from their public fields and read back. Most tests pass a
 * text to RecordJson and compare what RecordJson.Write makes of the result, so a single string
 * shows the value of each field. The strict reader takes a text as a whole or refuses it, while
 * the field-by-field reader keeps what it can and lists the paths of what it could not read. The
 * record types below start with values other than zero, which tells a constructor's value from one
 * the reader filled in.
 */
namespace FenwaDrift.Tests.Engine;

public class RecordJsonTests
{
    public enum Size
    {
        /// <summary>
        /// No member has the value 0, so a size of 0 in a result can only come from the reader and
        /// not from a named member.
        /// </summary>
        Small = 10,
        Large = 30,
    }

    [Fact]
    public void WritesPublicFieldsInOrderWithTheBaseRecordFirst()
    {
        var record = new Derived { name = "Çağ \"x\"", parts = [new Base { id = 2 }] };

        // The enum goes out as its number, 30, letters beyond ASCII stay unescaped, a null record
        // is written as null and the property NotAField is left out.
        Assert.Equal(
            """{"id":7,"name":"Çağ \"x\"","size":30,"ratio":1.5,"parts":[{"id":2}],"inner":{"id":7},"optional":null}""",
            RecordJson.Write(record)
        );
    }

    /// <summary>
    /// Absent and null fields end alike: numbers become 0, and the text, list and inner record
    /// become empty ones, while the nullable record stays null. Unknown fields are skipped with all
    /// they contain.
    /// </summary>
    [Theory]
    [InlineData("""{"unknown":[1,{"a":2}]}""")]
    [InlineData("""{"name":null,"parts":null,"inner":null}""")]
    public void MissingValuesReadAsZeroOrEmptyAndNotAsTheConstructorsValues(string json) =>
        Assert.Equal(
            """{"id":0,"name":"","size":0,"ratio":0,"parts":[],"inner":{"id":0},"optional":null}""",
            RecordJson.Write(RecordJson.Read<Derived>(json))
        );

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"id":1""")]
    [InlineData("""{"id":"one"}""")]
    [InlineData("""{"id":99999999999}""")]
    [InlineData("""{"name":"\ud800"}""")]
    public void TextThatIsNoSuchRecordIsRefused(string json) => Assert.False(RecordJson.TryRead<Derived>(json, out _));

    [Theory]
    [InlineData(
        """{"id":1,"name":"a","size":10,"ratio":2,"parts":[{"id":3},{"id":4}],"inner":{"id":5},"optional":{"id":6}}""",
        """{"id":1,"name":"a","size":10,"ratio":2,"parts":[{"id":3},{"id":4}],"inner":{"id":5},"optional":{"id":6}}""",
        ""
    )]
    [InlineData(
        """{"id":99999999999,"name":5,"size":1.5,"ratio":2,"parts":[{"id":3},7,null,{"id":null}],"inner":{"id":"x"}}""",
        """{"id":0,"name":"","size":0,"ratio":2,"parts":[{"id":3},{"id":0},{"id":0}],"inner":{"id":0},"optional":null}""",
        "id name size parts[1] parts[3].id inner.id"
    )]
    [InlineData(
        """{"name":"\ud800","parts":{"id":3},"inner":[],"optional":{"id":1.5},"id":4,"id":8}""",
        """{"id":8,"name":"","size":0,"ratio":0,"parts":[],"inner":{"id":0},"optional":{"id":0}}""",
        "name parts inner optional.id"
    )]
    public void ReadingAFieldAtATimeCostsOnlyWhatCannotBeRead(string json, string read, string unreadFields)
    {
        // The reader adds paths in the order of the text. In the second case parts[2] is null and
        // becomes a zero record without being listed, but the null number in parts[3] is listed.
        // In the third case id comes twice and the later 8 wins.
        List<string> unread = [];

        Assert.Equal(read, RecordJson.Write(RecordJson.ReadFieldByField<Derived>(json, unread)!));
        Assert.Equal(unreadFields, string.Join(" ", unread));
    }

    [Fact]
    public void AFieldThatCannotBeReadTakesItsValueInTheDefaultsGiven()
    {
        var json = """{"id":99999999999,"name":5,"size":1.5,"ratio":2,"parts":[{"id":3},7],"inner":{"id":"x"}}""";

        // The inner id falls back to 9, from the defaults passed in, and not to the 7 of a new
        // Base. With defaults given, the list item 7 is dropped instead of becoming a zero record.
        var read = RecordJson.ReadFieldByField(json, [], new Derived { inner = new() { id = 9 } });

        Assert.Equal(
            """{"id":7,"name":"default","size":30,"ratio":2,"parts":[{"id":3}],"inner":{"id":9},"optional":null}""",
            RecordJson.Write(read!)
        );
    }

    [Fact]
    public void AFieldOfAListItemThatCannotBeReadTakesItsValueInANewItem()
    {
        var json = """{"parts":[{"id":3},{"id":"x"}],"later":[{"id":1,"size":"x","inner":{"id":"x"}}]}""";

        // A list item has no counterpart in the defaults, so its fallback is a newly made item.
        // For Part that means a constructor call with size 0 and inner null, which gives size 0 +
        // 5 = 5 and an inner id of 2.
        var read = RecordJson.ReadFieldByField(json, [], new Later());

        Assert.Equal(
            """{"parts":[{"id":3},{"id":7}],"later":[{"id":1,"size":5,"inner":{"id":2}}]}""",
            RecordJson.Write(read!)
        );
    }

    /// <summary>
    /// A quoted "{}" is a JSON string, not an object, and an unclosed object gives null even though
    /// its id could be read.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("\"{}\"")]
    [InlineData("""{"id":1""")]
    public void OnlyAJsonObjectIsReadAFieldAtATime(string json) =>
        Assert.Null(RecordJson.ReadFieldByField<Derived>(json, []));

    public class Base
    {
        public int id = 7;
    }

    public sealed class Later
    {
        public List<Base> parts = [];
        public List<Part> later = [];
    }

    // A record with no constructor that takes nothing, as a primary constructor makes.
    public sealed class Part(int size, Base? inner = null)
    {
        public int id = 4;
        public int size = size + 5;
        public Base inner = inner ?? new() { id = 2 };
    }

    public sealed class Derived : Base
    {
        public string name = "default";
        public Size size = Size.Large;
        public float ratio = 1.5f;
        public List<Base> parts = [];
        public Base inner = new();
        public Base? optional;

        public int NotAField => id;
    }
}
