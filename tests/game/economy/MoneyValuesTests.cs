/*
 * Parses remote price texts and looks at startMoney alone. One bad field rejects the whole text:
 * rows with a sound 5000 beside a negative amount must still give the build's default.
 */
namespace Pelorix.Tests;

public sealed class MoneyValuesTests
{
    [Theory]
    [InlineData("""{ "startMoney": 5000 }""", true)]
    [InlineData("""{ "startMoney": 5000, "firstDayMoney": -900 }""", false)]
    [InlineData("""{ "startMoney": 5000, "saleOffMoney": -1 }""", false)]
    [InlineData("""{ "startMoney": 3e38 }""", false)]
    [InlineData("[5000]", false)]
    [InlineData("{ \"startMoney\": 5000", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void ARemoteTextThatIsMissingBrokenOrHarmfulGivesWayToTheBuildDefault(string? json, bool usable) =>
        Assert.Equal(usable ? 5000f : MoneyValues.BuildDefault.startMoney, MoneyValues.Parse(json).startMoney);
}
