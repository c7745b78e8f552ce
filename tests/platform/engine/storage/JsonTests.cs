/*
 * Checks how JSON text becomes a Sample, and which texts are refused. There are three outcomes: a
 * value, null without an error for absent input, and null with an error for unusable input, which
 * AssertRefused checks.
 */
namespace Pelorix.Tests;

public sealed class JsonTests
{
    [Fact]
    public void KeysMatchExactlyFirstAndThenInAnyCaseAndTheRestKeepTheirDefaults()
    {
        Sample? read = Json.Read<Sample>(
            """{ "Price": 2, "price": "1.5", "ITEMS": [3], "name": "2030-01-02T03:04:05Z", "$type": "x", "z": {} }""");

        // The quoted 1.5 is accepted for a number, the date-like text stays untouched, and unknown
        // keys are skipped. Items holds just 3, so the list replaces the default and is not
        // appended to it.
        Assert.True(read is { price: 1.5f, Price: 2, Items: [3], Name: "2030-01-02T03:04:05Z", Rounds: 7 });
        Assert.Equivalent(read, Json.Read<Sample>(Json.Write(read)));
    }

    [Theory]
    [InlineData(null)]
    [InlineData(" ")]
    [InlineData("null")]
    public void NothingIsNoError(string? text)
    {
        Assert.Null(Json.Read<Sample>(text, out var error));
        Assert.Null(error);
    }

    /// <summary>
    /// Covers a wrong root, broken or trailing text, null for a number, values out of range and
    /// wrong kinds. 99999999999 exceeds an int and 1e39 exceeds a float's 3.4e38.
    /// </summary>
    [Theory]
    [InlineData("[]")]
    [InlineData("{ \"Rounds\": 1")]
    [InlineData("{} {}")]
    [InlineData("{ \"Rounds\": null }")]
    [InlineData("{ \"Rounds\": 99999999999 }")]
    [InlineData("{ \"price\": null }")]
    [InlineData("{ \"price\": NaN }")]
    [InlineData("{ \"price\": \"Infinity\" }")]
    [InlineData("{ \"price\": 1e39 }")]
    [InlineData("{ \"price\": [1] }")]
    [InlineData("{ \"Items\": 3 }")]
    public void OneBadValueMakesTheTextUnusable(string text) => AssertRefused(text);

    [Fact]
    public void AbsurdSizesAreRefused()
    {
        // The deep nesting sits under a key that Sample lacks, so skipped values are limited too.
        // A stack overflow here would end the whole test process.
        AssertRefused($"{{ \"z\": {new string('[', 200_000)}{new string(']', 200_000)} }}");
        AssertRefused($"{{ \"Name\": \"{new string('x', Json.MaxLength)}\" }}");
        AssertRefused($"{{ \"price\": {new string('9', 500_000)} }}");
    }

    private static void AssertRefused(string text)
    {
        Assert.Null(Json.Read<Sample>(text, out var error));
        Assert.NotNull(error);
    }

    private sealed class Sample
    {
        /// <summary>
        /// Differs from Price in case alone, which makes the precedence of exact matches visible.
        /// </summary>
        public float price = 9f;

        public int Price { get; set; }

        public int Rounds { get; set; } = 7;

        public string? Name { get; set; }

        public List<int> Items { get; set; } = [1];
    }
}
