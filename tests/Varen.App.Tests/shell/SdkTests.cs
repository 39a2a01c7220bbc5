/*
 * Checks the traffic between the game and the platform that hosts it, in both directions: requests
 * go out through SdkComponent, and answers come back through its Success methods. RecordingHost
 * takes the host's place and writes a call down as one line of text. Some tests use that host,
 * others start the module without a host to get the desktop's behaviour, and one installs the
 * stand-alone handler. Afterwards they compare the recorded calls, the log or the stored login.
 */
using VarenClient.Game;

namespace VarenClient.Tests;

public sealed class SdkTests : IDisposable
{
    /// <summary>
    /// The uid is a number although the account is kept as text, and the ampersand in client_id
    /// shows whether the login parameters are escaped.
    /// </summary>
    private const string Login = """{"uid":7,"token":"secret","client_id":"a&b","child_game_id":"c"}""";

    private readonly TestApp m_App = new();
    private readonly RecordingHost m_Host = new();

    private static SdkComponent Sdk => GameEntry.Sdk;
    private IEnumerable<string> Messages => m_App.Logged.Select(entry => entry.Message);

    public void Dispose() => m_App.Dispose();

    [Fact]
    public void Launch_waits_for_the_host()
    {
        // Ten frames pass without a word from the host, and the launch procedure must still be the
        // current one.
        m_App
            .Launch(options =>
                options with
                {
                    Host = m_Host,
                    Play = new PlayRequest { LevelId = 1 },
                }
            )
            .Step(10);
        Assert.IsType<ProcedureLaunch>(GameEntry.Procedure.Current);

        // The message need not be JSON; its arrival is what lets the launch go on.
        Sdk.SdkInitSuccess("anything");
        m_App.Step();
        Assert.IsType<ProcedureGetConfig>(GameEntry.Procedure.Current);
    }

    [Fact]
    public void The_host_is_ready_once_for_every_handler_of_the_run()
    {
        StartWithRecordingHost();
        Assert.False(Sdk.AllowLaunch());
        Sdk.SdkInitSuccess("{}");

        // Readiness belongs to the component and not to the handler, so a new handler need not
        // wait for a second message.
        Sdk.UseHandler(new AndroidMainSdk(m_Host, Sdk));
        Assert.True(Sdk.AllowLaunch());
    }

    [Fact]
    public void An_order_reaches_the_host_as_fourteen_keys_in_their_order()
    {
        StartWithRecordingHost();
        Pay();
        // Comparing the whole line fixes the order of the keys as well. Price and money travel as
        // texts, while subscription stays a JSON boolean.
        Assert.Equal(
            """pay {"serial_no":"s","product_id":"p 1","product_name":"n","pay_price":"6.5","game_money":"60","group_id":"g","group_name":"gn","role_id":"r","role_name":"rn","order_time":"t","pay_sign":"secret","extra_data":"x=y","account":"a","subscription":true}""",
            Assert.Single(m_Host.Calls)
        );
    }

    [Fact]
    public void An_event_is_tracked_once_for_each_value_and_never_with_languages_off()
    {
        StartWithRecordingHost();
        // The value is part of what makes an event unique: 1, 1, 2 gives two reports.
        foreach (var value in (int[])[1, 1, 2])
            Sdk.TrackGameEvent("loss", "step", value, isOnce: true);
        GameEntry.Language.Enable = false;
        Sdk.TrackGameEvent("loss", "step", 3, isOnce: true);

        Assert.Equal(
            [
                """reportScene {"eventName":"loss","eventKey":"step","eventValue":"1"}""",
                """reportScene {"eventName":"loss","eventKey":"step","eventValue":"2"}""",
            ],
            m_Host.Calls
        );
    }

    [Fact]
    public void Messages_before_the_module_are_harmless_and_a_broken_login_stores_and_shows_nothing()
    {
        StartWithRecordingHost();
        Sdk.SdkLogoutSuccess();
        Sdk.SdkGetProductInfoSuccess("[]");
        Assert.False(Sdk.CloseTopUI());
        Sdk.SdkLoginSuccess("""{"uid":"7","token":"secret"}""");
        Sdk.SdkLoginSuccess("secret");
        // The errors name the method and the trouble but do not repeat the message, which may hold
        // a token.
        Assert.Equal(["SdkLoginSuccess: client_id: is missing", "SdkLoginSuccess: is not JSON"], m_App.Errors);
        // The first message had a token but no client_id, so nothing may be stored until the whole
        // login has been read.
        Assert.Equal("", GameEntry.ServerData.Token);

        Sdk.SdkLoginSuccess(Login);
        Assert.Equal(("7", "secret"), (GameEntry.ServerData.Account, GameEntry.ServerData.Token));
        Assert.Equal("&client_id=a%26b&c_game_id=c", Sdk.GetHttpLoginParams());
    }

    [Fact]
    public void The_desktop_logs_a_guest_in_and_out_and_never_pays()
    {
        StartWithModule();
        Sdk.SdkLogin();
        Sdk.SdkLogout();
        Pay();
        // The module hears of the login and logout in this frame, so its lines come after the
        // payment's, though payment was asked for last.
        m_App.Step();

        Assert.StartsWith("guest-", GameEntry.ServerData.Account);
        Assert.Equal(
            ["start", "Nothing was paid: the desktop has no store.", "groups", "logout"],
            Messages.Where(message => !message.StartsWith("update", StringComparison.Ordinal))
        );
    }

    [Fact]
    public void A_held_back_key_calls_the_host_every_frame()
    {
        StartWithRecordingHost();
        GameEntry.Engine.Input.Press(Key.Escape);
        m_App.Step(3);
        // The key is never released here. Unlike the desktop, the host is called again for as long
        // as it is held.
        Assert.Equal(["exit", "exit", "exit"], m_Host.Calls);
    }

    [Fact]
    public void The_desktop_goes_back_once_a_press_and_quits_when_nothing_is_left_to_close()
    {
        StartWithModule();
        GameEntry.Setting.Set("OpenWindows", 1);
        // The first press closes the one open window, and only the second quits. Acting on each
        // held frame would do both at once.
        HoldBackKey();
        Assert.False(GameEntry.Engine.IsQuitting);
        HoldBackKey();
        Assert.True(GameEntry.Engine.IsQuitting);
    }

    [Fact]
    public void The_stand_alone_handler_encodes_the_query_of_an_order()
    {
        using var site = new TestSite();
        m_App.Start();
        Sdk.UseHandler(new NormalSdk());
        GameEntry.Setting.Set("Develop.PayUrl", site.Address);
        Pay();
        m_App.StepUntil(() => GameEntry.WebRequest.PendingCount == 0);
        // The space becomes %20 and the equals sign %3D, so neither can break the query apart.
        Assert.Equal(["/local/pay?id=p%201&price=6.5&extra=x%3Dy"], site.Requests);
    }

    /// <summary>
    /// The space in the product id and the equals sign in the extra data are there to make escaping
    /// visible.
    /// </summary>
    private static void Pay() =>
        Sdk.SdkPay("s", "p 1", "n", 6.5, 60, "g", "gn", "r", "rn", "t", "secret", "x=y", "a", true);

    private void StartWithRecordingHost() => m_App.Start(options => options with { Host = m_Host });

    private void StartWithModule() =>
        m_App
            .Start(
                options => options with { ModuleFile = GameBridge.ModuleFile },
                procedures: () => [new ProcedureScript()]
            )
            .Step();

    private void HoldBackKey()
    {
        GameEntry.Engine.Input.Press(Key.Escape);
        m_App.Step(5);
        // The release needs a frame of its own, or the next press would not count as a new one.
        GameEntry.Engine.Input.Release(Key.Escape);
        m_App.Step();
    }

    private sealed class RecordingHost : IHostActivity
    {
        public List<string> Calls { get; } = [];

        /// <summary>
        /// The host never answers by itself, so the tests send its messages through Sdk.
        /// </summary>
        public void Attach(SdkComponent receiver) { }

        public object? Call(string method, params object[] arguments)
        {
            // Method and arguments are joined by spaces; a call without arguments is just its
            // name, such as "exit".
            Calls.Add(string.Join(' ', [method, .. arguments]));
            return null;
        }

        public void OpenStoreReview(string appId, Action onOpened) => Call("review", appId);
    }
}
