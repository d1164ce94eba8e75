/*
 * Checks that StoredDate writes a local date as the number of its UTC moment, reads it back in
 * local time and gives null for text without a date.
 */
namespace Tarnvox.ClientCore.Tests;

public sealed class StoredDateTests : EngineTest
{
    [Fact]
    public void ADateIsStoredAsItsUtcMomentAndReadInLocalTime()
    {
        Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(9), null, null));
        // At nine hours ahead of UTC, this midnight is 15:00 on the day before.
        var midnight = new DateTime(2026, 3, 2);
        var text = StoredDate.Format(midnight);
        Assert.Equal(new DateTime(2026, 3, 1, 15, 0, 0), DateTime.FromBinary(long.Parse(text)).ToUniversalTime());
        Assert.Equal(midnight, StoredDate.Parse(text));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("0")]
    [InlineData("-1")]
    [InlineData("yesterday")]
    public void AnythingElseIsNoDate(string? text) => Assert.Null(StoredDate.Parse(text));
}
