namespace VarenClient;

/// <summary>
/// A game never falls back on the base language, so every variant has to be in the packs. A language that the content
/// translates must have each of its texts; all else is supplied from the base language.
/// </summary>
internal static class LanguageVariants
{
    private const string LanguageVideos = "video/Language";

    public static readonly string[] Languages = ["TC", "EN", "KR", "JP"];

    /// <exception cref="DataFileException">A translation is missing or damaged, or would change a fight.</exception>
    public static void Complete(ContentFiles files, string content)
    {
        foreach (var language in Languages)
        {
            if (files.Below($"languages/{language}/configs").Count > 0)
                CheckTranslation(new ContentFolder(content), content, language);
            foreach (var (original, variant) in VariantsOf(files))
                files.TryAdd($"languages/{language}/{variant}", files[original]);
        }
    }

    public static IEnumerable<RecordKind> TextKinds => RecordKind.All.Where(kind => kind.HasLanguageVariants);

    private static List<(string Original, string Variant)> VariantsOf(ContentFiles files)
    {
        var drawings = ContentPaths.Overview(typeof(DrawingOverview));
        var inPlace = TextKinds
            .SelectMany(kind => files.Below(ContentPaths.Folder(kind)))
            .Concat(files.Below("ui"))
            .Concat(files.Keys.Where(file => file == drawings));
        var videos = files.Below(LanguageVideos).Select(file => (file, $"video{file[LanguageVideos.Length..]}"));
        return [.. inPlace.Select(file => (file, file)), .. videos];
    }

    private static void CheckTranslation(ContentFolder records, string content, string language)
    {
        foreach (var kind in TextKinds)
        {
            var translations = records.ReadAll(kind, language).ToDictionary(record => record.GetId());
            foreach (var original in records.ReadAll(kind))
            {
                var file = Path.Join(content, ContentPaths.Record(kind, original.GetId(), language));
                if (!translations.TryGetValue(original.GetId(), out var translation))
                    throw new DataFileException(file, $"is missing: every text needs its {language} variant");
                if (original is FightShowInfo show)
                    CheckSameFight(show, (FightShowInfo)translation, file);
            }
        }
    }

    // The verifier knows the base language only.
    private static void CheckSameFight(FightShowInfo original, FightShowInfo translation, string file)
    {
        if (translation.GetTotalDuration() != original.GetTotalDuration())
            throw new DataFileException(
                file,
                "Duration",
                "must add up as in the base language, or fights would differ"
            );
        if (translation.HeroBeIgnored != original.HeroBeIgnored)
            throw new DataFileException(
                file,
                nameof(original.HeroBeIgnored),
                "must be as in the base language, or fights would differ"
            );
    }
}
