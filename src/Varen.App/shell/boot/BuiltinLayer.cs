/*
 * Runs the start-up screens: the Show and Set methods fill and reveal widgets, and the update
 * methods poll for input and settle what is visible. BuiltinDataComponent creates the layer,
 * forwards calls to it and supplies the texts in the current language. A confirm window keeps one
 * callback, which runs after the window has closed. Choosing a language saves it and then switches
 * the app and these texts over.
 */
using System.Globalization;

namespace VarenClient;

/// <summary>The screens of start-up: the choice of language, the progress of an update and the confirm window.</summary>
public sealed partial class BuiltinLayer(BuiltinDataComponent data) : Behaviour
{
    /// <summary>In front of whatever the script module shows.</summary>
    internal const int Order = 1_000_000;

    private const long Kilo = 1024;

    private Action? m_ConfirmCallback;

    /// <summary>
    /// Picks the largest unit that the length reaches: 1023 gives "1023 Bytes", 1536 gives "1.50
    /// KB" and 1048576 gives "1.00 MB".
    /// </summary>
    public static string GetLengthString(long length) =>
        length switch
        {
            < Kilo => Format("{0} Bytes", length),
            < Kilo * Kilo => Format("{0:F2} KB", (float)length / Kilo),
            < Kilo * Kilo * Kilo => Format("{0:F2} MB", (float)length / Kilo / Kilo),
            _ => Format("{0:F2} GB", (float)length / Kilo / Kilo / Kilo),
        };

    public void Init() => Progress.Visible = ConfirmWindow.Visible = SelectLanguageWindow.Visible = false;

    /// <summary>
    /// Only one callback is held, so a second call before the player confirms replaces both the
    /// text and the callback of the first. A null callback just closes the window.
    /// </summary>
    public void ShowConfirmWindow(string text, Action? callback)
    {
        (ContentText.Text, ConfirmButton.Text, m_ConfirmCallback) = (text, data.Texts.Confirm, callback);
        ConfirmWindow.Appear();
    }

    public void ShowProgress()
    {
        Progress.Visible = true;
        (ProgressSlider.Value, ProgressText.Text, DescriptionText.Text) = (0, "", "");
    }

    public void ShowSelectLanguage()
    {
        // The current language is selected beforehand, so SelectLanguage finds a selection even if
        // the player confirms at once.
        var toggle = LanguageToggleGroup.Get<Toggle>(data.Texts.Code);
        (LanguageToggleGroup.Selected, SelectLanguageButton.Text) = (toggle, data.Texts.Confirm);
        toggle.Focus();
        SelectLanguageWindow.Appear();
    }

    public void SetProgress(int successCount, int totalCount, long successLength, long totalLength, float speed)
    {
        var (done, all, perSecond) = (
            GetLengthString(successLength),
            GetLengthString(totalLength),
            GetLengthString((long)speed)
        );
        // Completion goes by bytes, not by the number of resources. FillBar also moves the bar and
        // the percentage, so it has to run whichever text is chosen.
        DescriptionText.Text =
            FillBar(successLength, totalLength) >= 1
                ? data.UpdateFinishText
                : Format(data.UpdateDescText, successCount, totalCount, done, all, perSecond);
    }

    public void SetVerifyProgress(int successCount, int totalCount) =>
        DescriptionText.Text =
            FillBar(successCount, totalCount) >= 1
                ? data.VerifyFinishText
                : Format(data.VerifyDescText, successCount, totalCount);

    protected override void OnCreate()
    {
        // Build comes first, since it puts the widgets under the canvas; Init then hides them
        // until they are asked for.
        Build(Node.Add(new UiCanvas { Order = Order }).Root);
        Init();
    }

    protected override void OnUpdate(float seconds)
    {
        // The confirm window goes first: while it is open, Enter or a click cannot also accept the
        // language behind it.
        if (ConfirmWindow.Visible)
        {
            if (IsWorked(ConfirmButton))
                Confirm();
        }
        else if (SelectLanguageWindow.Visible && IsWorked(SelectLanguageButton))
            SelectLanguage();
    }

    protected override void OnLateUpdate(float seconds)
    {
        // Worked out afresh from what is visible, so the Show methods need not care about the
        // backdrop. The logo gives way to an open window.
        var hasWindow = ConfirmWindow.Visible || SelectLanguageWindow.Visible;
        (m_Backdrop.Visible, m_Logo.Visible) = (hasWindow || Progress.Visible, !hasWindow);
    }

    private static string Format(string pattern, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, pattern, values);

    /// <summary>With nothing to do, all is done.</summary>
    private float FillBar(long done, long total)
    {
        // 3 of 4 gives 0.75 and "75.00%". A total of 0 counts as 1, which avoids the division and
        // makes the callers show their finished text.
        var progress = total > 0 ? (float)done / total : 1;
        (ProgressSlider.Value, ProgressText.Text) = (progress, Format("{0:F2}%", progress * 100));
        return progress;
    }

    private bool IsWorked(Button button)
    {
        var input = Engine.Input;
        var isReleased =
            input.WasReleased(Key.MouseLeft) || input.WasReleased(Key.MouseRight) || input.WasReleased(Key.MouseMiddle);
        // Enter counts wherever the pointer is, while a mouse button must be released over the
        // button.
        return input.WasPressed(Key.Enter) || (isReleased && button.Covers(input.Pointer));
    }

    private void Confirm()
    {
        // Cleared first, since the callback may show the window again with another.
        var callback = m_ConfirmCallback;
        (ConfirmWindow.Visible, m_ConfirmCallback) = (false, null);
        callback?.Invoke();
    }

    private void SelectLanguage()
    {
        var code = LanguageToggleGroup.Selected!.Name;
        SelectLanguageWindow.Visible = false;
        // Saved before it is applied, so the choice is already stored when the language component
        // and the start-up texts change.
        GameEntry.Setting.Set(SettingNames.Language, code);
        GameEntry.Setting.Save();
        GameEntry.Language.Language = code;
        data.SetLanguage(code);
    }
}
