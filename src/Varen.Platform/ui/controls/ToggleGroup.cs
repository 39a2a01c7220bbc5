namespace VarenClient.Platform;

/// <summary>A stack of toggles of which one is on.</summary>
public sealed class ToggleGroup : Stack
{
    public Toggle? Selected
    {
        get => Children.OfType<Toggle>().FirstOrDefault(toggle => toggle.IsOn);
        set
        {
            foreach (var toggle in Children.OfType<Toggle>())
                toggle.IsOn = toggle == value;
        }
    }
}
