namespace VarenClient;

/// <summary>Where each file of records lies in a content folder. Paths are relative to it and use forward slashes.</summary>
public static class ContentPaths
{
    /// <summary>The language of the files under <c>configs/</c>. The others have a folder under <c>languages/</c>.</summary>
    public const string BaseLanguage = "SC";

    public const string EnemyAttributes = "configs/EnemyAttributes.json";
    public const string LevelDifficulties = "configs/LevelDifficulties.json";
    public const string AssistHeroes = "configs/AssistHeroes.json";

    public static string Folder(RecordKind kind, string language = BaseLanguage) =>
        $"{Configs(kind.HasLanguageVariants ? language : BaseLanguage)}/{kind.Folder}";

    public static string Record(RecordKind kind, int id, string language = BaseLanguage) =>
        $"{Folder(kind, language)}/{FileName(kind, id)}";

    public static string FileName(RecordKind kind, int id) => FormattableString.Invariant($"{kind.Folder}_{id}.json");

    /// <summary>Of the six overviews only <see cref="DrawingOverview"/> has language variants.</summary>
    public static string Overview(Type overview, string language = BaseLanguage) =>
        $"{Configs(overview == typeof(DrawingOverview) ? language : BaseLanguage)}/{overview.Name}.json";

    private static string Configs(string language)
    {
        if (language.Length == 0 || !language.All(char.IsAsciiLetter))
            throw new ArgumentException($"'{language}' is not a language code.", nameof(language));

        return language == BaseLanguage ? "configs" : $"languages/{language}/configs";
    }
}
