namespace VarenClient;

/// <summary>Finds the templates, rigs, pictures, UI packages and sounds that a player would miss, or fail to load.</summary>
public sealed partial class AssetCheck
{
    private readonly List<DataFileException> m_Problems = [];
    private readonly string m_Root;
    private readonly ContentFolder m_Records;
    private readonly FolderSource m_Source;
    private readonly AssetProbe m_Probe;
    private string m_File = "";

    private AssetCheck(string root, FolderSource source, AssetProbe probe) =>
        (m_Root, m_Records, m_Source, m_Probe) = (root, new ContentFolder(root), source, probe);

    /// <summary>Every problem, each under the file and field that names the asset, or else under the asset's own file.</summary>
    /// <exception cref="DataFileException">A file of records cannot be read at all.</exception>
    public static List<DataFileException> Run(string root)
    {
        var source = new FolderSource(root);
        using var probe = new AssetProbe(source);
        var check = new AssetCheck(root, source, probe);
        check.CheckSounds();
        check.CheckFightRecords();
        check.CheckStoryRecords();
        check.CheckCatalogue();
        check.CheckRemainingFiles();
        return [.. check.m_Problems.DistinctBy(problem => problem.Message)];
    }

    // The app and the script module load some assets by name, with no record in between.
    private void CheckRemainingFiles()
    {
        ReportOwn(EmitNumbers.PackageFile, m_Probe.ProblemOf<UiPackage>(EmitNumbers.PackageFile));
        foreach (var file in new ContentFiles(m_Root).Keys.Where(file => !m_Probe.HasTried(file)))
            ReportOwn(file, ProblemOfFile(file));
    }

    private string? ProblemOfFile(string file) =>
        (file.Split('/')[0], Path.GetExtension(file)) switch
        {
            ("prefabs" or "timeline", ".json") => m_Probe.ProblemOf<Template>(file),
            ("rigs" or "skeletal", ".json") => m_Probe.ProblemOf<Rig>(file),
            ("volumeprofile", ".json") => m_Probe.ProblemOf<Look>(file),
            ("image", ".png") => m_Probe.ProblemOf<Texture>(file),
            _ when file.EndsWith("_facet.bytes", StringComparison.Ordinal) => m_Probe.ProblemOf<UiPackage>(file),
            _ => null,
        };

    private void Enter(BaseInfo record, string language = ContentPaths.BaseLanguage) =>
        Enter(ContentPaths.Record(RecordKind.Of(record.GetType()), record.GetId(), language));

    private void Enter(string file) => m_File = Path.Join(m_Root, file);

    private void NeedTemplate(string path, string field) => Report(field, m_Probe.ProblemOf<Template>(path));

    /// <summary>An empty name stands for nothing to show.</summary>
    private void NeedTemplate(Func<string, string> pathOf, string name, string field)
    {
        if (name.Length > 0)
            NeedTemplate(pathOf(name), field);
    }

    private void NeedPicture(string folder, string name, string field)
    {
        if (name.Length > 0)
            Report(field, m_Probe.ProblemOf<Texture>(AssetUtility.GetImage(folder, name)));
    }

    private void Report(string field, string? problem)
    {
        if (problem is not null)
            m_Problems.Add(new DataFileException(m_File, field, problem));
    }

    private void ReportOwn(string file, string? problem)
    {
        Enter(file);
        Report(
            "",
            problem?.StartsWith($"{file}: ", StringComparison.Ordinal) is true ? problem[(file.Length + 2)..] : problem
        );
    }
}
