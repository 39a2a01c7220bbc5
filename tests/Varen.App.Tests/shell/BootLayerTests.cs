/*
 * Drives the start-up layer through GameEntry.BuiltinData: its texts, confirm window, language
 * choice, progress line and intro. xUnit builds a new instance for each test case, so m_App has
 * started before the test body runs, and Dispose ends it afterwards. Data and Layer read through
 * the static GameEntry and are only of use while that app runs. The tests act through Data or
 * simulated input, let frames pass with Step, and then read the controls.
 */
namespace VarenClient.Tests;

public sealed class BootLayerTests : IDisposable
{
    private readonly TestApp m_App = new TestApp().Start();

    private static BuiltinDataComponent Data => GameEntry.BuiltinData;
    private static BuiltinLayer Layer => Data.BuiltinLayer!;

    public void Dispose() => m_App.Dispose();

    [Fact]
    public void The_font_has_every_character_of_the_start_up_texts()
    {
        Data.ShowSelectLanguage();
        var texts = string.Concat(BootTexts.All.Select(language => language.ToString()));
        var title = ((Label)Layer.SelectLanguageWindow.Children[0]).Text;

        Assert.DoesNotContain(texts + title, character => !Typeface.Has(character));
        // A Thai letter is the counter-check: if Has answered true to everything, the line above
        // would prove nothing.
        Assert.False(Typeface.Has('ก'));
    }

    [Fact]
    public void The_confirm_window_goes_first_and_its_callback_can_show_it_again()
    {
        var calls = new List<string>();
        Data.ShowSelectLanguage();
        Data.ShowConfirmWindow("first", () => Data.ShowConfirmWindow("second", () => calls.Add("second")));
        m_App.Step();

        // A click on the message itself must not confirm.
        m_App.Click(Layer.ContentText);
        Assert.Equal("first", Layer.ContentText.Text);
        // The right mouse button confirms too. The window has to be hidden before its callback
        // runs, or hiding it would take away the second message that the callback has just shown.
        m_App.Click(Layer.ConfirmButton, Key.MouseRight);
        Assert.Equal(("second", true), (Layer.ContentText.Text, Layer.ConfirmWindow.Visible));
        // Both windows are open here, and Enter must go to the confirm window alone.
        m_App.Tap(Key.Enter);

        Assert.Equal(["second"], calls);
        Assert.Equal((false, true), (Layer.ConfirmWindow.Visible, Layer.SelectLanguageWindow.Visible));
    }

    [Fact]
    public void A_language_is_chosen_by_mouse_or_keys_and_stored()
    {
        Data.ShowSelectLanguage();
        m_App.Step();
        m_App.Click(Layer.LanguageToggleGroup.Get<Toggle>("JP"));
        m_App.Tap(Key.Up);
        m_App.Tap(Key.Enter);
        Assert.Equal(("KR", "업데이트 중"), (GameEntry.Language.Language, Data.UpdateFinishText));

        // A language without start-up texts leaves the previous text in place.
        Data.SetLanguage("FR");
        Assert.Equal("업데이트 중", Data.UpdateFinishText);
        m_App.Start();
        Assert.Equal("KR", GameEntry.Setting.GetString("Setting.Language"));
    }

    /// <summary>
    /// 1023 / 4096 is 24.98%, and 1023 is still told in bytes because kilobytes begin at 1024. A
    /// total of zero counts as finished instead of being divided by.
    /// </summary>
    [Theory]
    [InlineData(1023, 4096, "24.98%", "Downloaded 1/2 resources. Total size: 1023 Bytes/4.00 KB, 1.00 KB/s")]
    [InlineData(1048576, 1073741824, "0.10%", "Downloaded 1/2 resources. Total size: 1.00 MB/1.00 GB, 1.00 KB/s")]
    [InlineData(7, 7, "100.00%", "Applying updates...")]
    [InlineData(0, 0, "100.00%", "Applying updates...")]
    public void Progress_is_told_in_numbers_and_words(long done, long total, string percent, string description)
    {
        Data.SetProgress(1, 2, done, total, 1024.9f);

        Assert.Equal((percent, description), (Layer.ProgressText.Text, Layer.DescriptionText.Text));
    }

    [Fact]
    public void The_intro_stays_two_seconds_and_fades_for_a_half()
    {
        m_App.Step(seconds: 0.25f);
        Data.PlayInitAnim();
        // Fetched while the layer exists, so that its disposal can be checked after the layer is
        // gone.
        var canvas = Data.Node.Find("InitLayer")!.Get<UiCanvas>()!.Root;

        m_App.Step(7, seconds: 0.25f);
        Assert.Equal(1, canvas.Opacity);
        m_App.Step(seconds: 0.25f);
        Assert.Equal((0.5f, InitAnimStatus.Playing), (canvas.Opacity, Data.GetInitAnimStatus()));
        m_App.Step(2, seconds: 0.25f);
        Assert.Equal((0f, InitAnimStatus.Finish), (canvas.Opacity, Data.GetInitAnimStatus()));

        Data.DestroyBuiltinLayer();
        Assert.True(canvas.IsDisposed);
    }
}
