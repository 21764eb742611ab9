namespace FenwaDrift.Tests.Engine;

public class RecordJsonTests
{
    public enum Size
    {
        Small = 10,
        Large = 30,
    }

    [Fact]
    public void WritesPublicFieldsInOrderWithTheBaseRecordFirst()
    {
        var record = new Derived { name = "Çağ \"x\"", parts = [new Base { id = 2 }] };

        Assert.Equal(
            """{"id":7,"name":"Çağ \"x\"","size":30,"ratio":1.5,"parts":[{"id":2}],"inner":{"id":7},"optional":null}""",
            RecordJson.Write(record)
        );
    }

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

    public class Base
    {
        public int id = 7;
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
