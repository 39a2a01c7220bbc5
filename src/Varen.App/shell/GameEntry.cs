/*
 * Holds one static slot for each component, filled by looking its type up in the registry.
 * InitBuiltinComponents has to run first, because it stores the registry that Find searches;
 * InitCustomComponents then fills the rest from the same registry. Both overwrite every slot they
 * cover, so running them with another registry points all readers at the new components, while a
 * reference that a caller has kept still leads to the old one.
 */
namespace VarenClient;

/// <summary>The slots through which everything, the script module included, reaches the app's components.</summary>
/// <remarks>
/// The built-in slots are filled before the app's own components are created, the others before the first frame.
/// The slot of a component that was not added stays empty.
/// </remarks>
public static class GameEntry
{
    /// <summary>
    /// Null until InitBuiltinComponents runs; the "null!" here and below only quiets the compiler
    /// and gives no value.
    /// </summary>
    public static ComponentRegistry Components { get; private set; } = null!;
    /// <summary>
    /// Not a slot of its own: it is read through Base each time, so it throws a
    /// NullReferenceException as long as Base is empty.
    /// </summary>
    public static Engine Engine => Base.Engine;

    public static BaseComponent Base { get; private set; } = null!;
    public static DownloadComponent Download { get; private set; } = null!;
    public static EntityComponent Entity { get; private set; } = null!;
    public static EventComponent Event { get; private set; } = null!;
    public static LocalizationComponent Localization { get; private set; } = null!;
    public static NetworkComponent Network { get; private set; } = null!;
    public static ObjectPoolComponent ObjectPool { get; private set; } = null!;
    public static ResourceComponent Resource { get; private set; } = null!;
    public static ResourceUpdateComponent ResourceUpdate { get; private set; } = null!;
    public static DebuggerComponent Debugger { get; private set; } = null!;
    /// <summary>
    /// ExternalAddress reads the store's scheme through this slot when an address is neither http
    /// nor https.
    /// </summary>
    public static SettingComponent Setting { get; private set; } = null!;
    public static UiComponent Ui { get; private set; } = null!;
    public static WebRequestComponent WebRequest { get; private set; } = null!;

    /// <summary>
    /// From here down the slots belong to InitCustomComponents. They are still empty while the
    /// app's own components are being constructed, so a constructor must not reach for another
    /// component through them.
    /// </summary>
    public static ProcedureComponent Procedure { get; private set; } = null!;
    public static ScriptComponent Script { get; private set; } = null!;
    public static GameConfigComponent GameConfig { get; private set; } = null!;
    public static ToneComponent Tone { get; private set; } = null!;
    public static VideoComponent Video { get; private set; } = null!;
    public static ToneVideoComponent ToneVideo { get; private set; } = null!;
    public static ServerDataComponent ServerData { get; private set; } = null!;
    public static ErrorReportComponent ErrorReport { get; private set; } = null!;
    public static SdkComponent Sdk { get; private set; } = null!;
    public static QualityComponent Quality { get; private set; } = null!;
    public static BuiltinDataComponent BuiltinData { get; private set; } = null!;
    public static FacetComponent Facet { get; private set; } = null!;
    public static LanguageComponent Language { get; private set; } = null!;
    public static AdaptationComponent Adaptation { get; private set; } = null!;
    public static FightComponent Fight { get; private set; } = null!;
    public static TimelineComponent Timeline { get; private set; } = null!;
    public static CameraComponent Camera { get; private set; } = null!;
    public static MaterialComponent Material { get; private set; } = null!;
    public static PostProcessComponent PostProcess { get; private set; } = null!;

    /// <summary>
    /// A new built-in component needs both a property above and a line here. Without the line the
    /// code still compiles, but the slot stays null.
    /// </summary>
    internal static void InitBuiltinComponents(ComponentRegistry components)
    {
        // Must stay the first statement, as every Find below searches this property and not the
        // parameter.
        Components = components;
        Base = Find<BaseComponent>();
        Download = Find<DownloadComponent>();
        Entity = Find<EntityComponent>();
        Event = Find<EventComponent>();
        Localization = Find<LocalizationComponent>();
        Network = Find<NetworkComponent>();
        ObjectPool = Find<ObjectPoolComponent>();
        Resource = Find<ResourceComponent>();
        ResourceUpdate = Find<ResourceUpdateComponent>();
        Debugger = Find<DebuggerComponent>();
        Setting = Find<SettingComponent>();
        Ui = Find<UiComponent>();
        WebRequest = Find<WebRequestComponent>();
    }

    /// <summary>
    /// Takes no registry: it relies on the one stored by InitBuiltinComponents, to which the app's
    /// own components must have been added by now. One added later is not picked up, since the
    /// slots hold the result of a single lookup.
    /// </summary>
    internal static void InitCustomComponents()
    {
        Procedure = Find<ProcedureComponent>();
        Script = Find<ScriptComponent>();
        GameConfig = Find<GameConfigComponent>();
        Tone = Find<ToneComponent>();
        Video = Find<VideoComponent>();
        ToneVideo = Find<ToneVideoComponent>();
        ServerData = Find<ServerDataComponent>();
        ErrorReport = Find<ErrorReportComponent>();
        Sdk = Find<SdkComponent>();
        Quality = Find<QualityComponent>();
        BuiltinData = Find<BuiltinDataComponent>();
        Facet = Find<FacetComponent>();
        Language = Find<LanguageComponent>();
        Adaptation = Find<AdaptationComponent>();
        Fight = Find<FightComponent>();
        Timeline = Find<TimelineComponent>();
        Camera = Find<CameraComponent>();
        Material = Find<MaterialComponent>();
        PostProcess = Find<PostProcessComponent>();
    }

    /// <summary>
    /// The "!" hides a lookup that found nothing, so a missing component does not fail here but at
    /// the first use of its slot. Code that can run without some component has to test the slot for
    /// null, though its type does not say so.
    /// </summary>
    private static T Find<T>()
        where T : FrameworkComponent => Components.Find<T>()!;
}
