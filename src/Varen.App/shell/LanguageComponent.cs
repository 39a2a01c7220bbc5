namespace VarenClient;

/// <summary>The language that the game is played in.</summary>
public sealed class LanguageComponent : FrameworkComponent
{
    /// <summary>Whether language variants are used at all.</summary>
    public bool Enable { get; set; } = true;

    /// <summary>When not empty, it overrides the player's choice.</summary>
    public string FixedLanguage { get; set; } = "";

    /// <summary>The code names a folder, so one that is not all letters is logged and refused.</summary>
    public string Language
    {
        get;
        set
        {
            if (value.Length > 0 && value.All(char.IsAsciiLetter))
                field = value;
            else
                Log.Error($"'{value}' is not a language code.");
        }
    } = ContentPaths.BaseLanguage;

    /// <summary>Assets that have language variants are taken from this language's folder.</summary>
    public bool IsLocalised => Enable && Language != ContentPaths.BaseLanguage;
}
