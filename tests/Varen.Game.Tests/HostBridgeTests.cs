/*
 * Feeds sign-in, product and sign-out answers to the SDK bridge and a time stamp to the script,
 * then checks what reaches the server data, the log and the screen.
 */
namespace VarenClient.Tests;

public sealed class HostBridgeTests : GameFixture
{
    [Fact]
    public void Logging_in_reaches_the_module_and_logging_out_ends_the_fight_and_forgets_the_token()
    {
        OpenLevel(7);
        GameEntry.Sdk.UseHandler(new NormalSdk());

        GameEntry.Sdk.SdkLogin();
        Await("This game needs no account.");
        GameEntry.Sdk.SdkLoginSuccess("""{"account":"ann","token":"secret"}""");
        GameEntry.Sdk.SdkGetProductInfoSuccess("[]");
        Assert.Equal("secret", GameEntry.ServerData.Token);
        Assert.Contains(App.Logged, entry => entry.Message.Contains("no groups", StringComparison.Ordinal));
        Assert.Contains(App.Logged, entry => entry.Message.Contains("sells nothing", StringComparison.Ordinal));

        GameEntry.Sdk.SdkLogout();
        Await("You have been signed out.");
        // A fight is running when the sign-out comes, so both the fight and the token have to be
        // gone.
        Assert.Equal((false, ""), (GameEntry.Fight.IsInFight(), GameEntry.ServerData.Token));
        Assert.Contains("Play", Shown);
        Assert.Empty(App.Errors);
    }

    [Fact]
    public void The_servers_time_is_told_in_the_servers_zone()
    {
        Open();
        Await("Play");
        GameEntry.ServerData.TimeZoneInfo = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(8), "", "");

        // 86,401 seconds are one day and one second after the start of 1970 in UTC, and the zone
        // adds eight hours: 08:00:01 on 2 January.
        Assert.Equal(new DateTime(1970, 1, 2, 8, 0, 1), GameEntry.Script.Call<DateTime>("GetDateTime", 86_401L));
    }
}
