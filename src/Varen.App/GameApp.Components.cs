/*
 * Decides what a GameApp is made of: where content bytes come from, which components exist and in
 * what order, and which procedures run at start-up. Start calls AddBuiltinComponents, hands the
 * registry to GameEntry, calls AddCustomComponents, and adds the procedures after everything else.
 * Options drives the choices: its resource mode selects the byte source, and in Updatable mode it
 * also brings in the update component and the script module's signature check.
 */
namespace VarenClient;

// Components are updated in the order in which they are added here, and destroyed in the reverse order.
public sealed partial class GameApp
{
    private const string SettingsFile = "settings.json";
    private const string MarksFile = "marks.json";
    private const string DownloadedPacksFolder = "Resources";
    private const string ExtractedFolder = "Extracted";

    /// <summary>
    /// The caller's factory, or StartUpChain when the constructor was given none. It is a factory
    /// rather than an array because Start runs again on a restart and needs procedures made anew.
    /// </summary>
    private readonly Func<Procedure[]> m_Procedures;

    private Procedure[] StartUpChain() =>
        [
            new ProcedureLaunch(),
            new ProcedureGetConfig(),
            new ProcedureCheckVersion(),
            new ProcedureVerifyResource(),
            new ProcedureUpdateResource(),
            new ProcedureScript(),
        ];

    /// <summary>
    /// Packed mode is given the content folder and Extracted under the data folder; Updatable mode
    /// is given just Resources under the data folder; any other mode reads a plain content folder.
    /// </summary>
    private IByteSource OpenContent() =>
        Options.ResourceMode switch
        {
            ResourceMode.Packed => PackSource.Packed(
                Options.ContentFolder,
                Path.Join(Options.DataFolder, ExtractedFolder)
            ),
            ResourceMode.Updatable => PackSource.Updatable(Path.Join(Options.DataFolder, DownloadedPacksFolder)),
            _ => OpenContentFolder(),
        };

    private FolderSource OpenContentFolder()
    {
        // Holds at most one entry: the module's content file name, mapped to Options.ModuleFile.
        // The key goes through ContentLayout.ToFile, the same mapping that ResourceComponent is
        // given, so both arrive at the same name.
        var elsewhere = new Dictionary<string, string>();
        if (Options.ModuleFile is { } module)
            elsewhere[ContentLayout.ToFile(AssetUtility.GetGameDLLByteAsset())] = module;
        return new FolderSource(Options.ContentFolder, elsewhere);
    }

    private void AddBuiltinComponents()
    {
        Components.Add(
            new SettingComponent(Path.Join(Options.DataFolder, SettingsFile), Path.Join(Options.DataFolder, MarksFile))
        );
        Components.Add(new LocalizationComponent());
        Components.Add(new ResourceComponent(OpenContent(), ContentLayout.ToFile));
        Components.Add(new WebRequestComponent());
        Components.Add(new DownloadComponent());
        Components.Add(new NetworkComponent());
        Components.Add(new Mixer());
        Components.Add(new EventComponent());
        Components.Add(new ObjectPoolComponent());
        Components.Add(new UiComponent());
        Components.Add(new DebuggerComponent());
        Components.Add(new EntityComponent());
        // Has to come after the ResourceComponent is added, since its source is looked up here.
        // The mode is tested as well as the type, so a PackSource in another mode gets no update
        // component.
        if (Components.Get<ResourceComponent>().Source is PackSource { Mode: ResourceMode.Updatable } packs)
            Components.Add(new ResourceUpdateComponent(packs));

        EngineAssetKinds.AddTo(Components);
    }

    /// <summary>
    /// Added after the built-in components, so these are updated after them and destroyed before
    /// them.
    /// </summary>
    private void AddCustomComponents()
    {
        Components.Add(new LanguageComponent());
        Components.Add(new BuiltinDataComponent());
        Components.Add(new FacetComponent());
        Components.Add(new GameConfigComponent());
        Components.Add(new ServerDataComponent());
        Components.Add(new ErrorReportComponent());
        Components.Add(new SdkComponent(Options.Host));
        Components.Add(new QualityComponent());
        Components.Add(new ToneComponent());
        Components.Add(new VideoComponent());
        Components.Add(new ToneVideoComponent());
        Components.Add(new AdaptationComponent());
        Components.Add(new CameraComponent());
        Components.Add(new MaterialComponent());
        Components.Add(new PostProcessComponent());
        Components.Add(new TimelineComponent());
        Components.Add(new FightComponent());

        // The module shuts down first, while all that it uses is still there.
        Components.Add(
            new ScriptComponent
            {
                ModuleCheck = Options.ResourceMode == ResourceMode.Updatable ? new ModuleSignature() : null,
            }
        );
    }
}
