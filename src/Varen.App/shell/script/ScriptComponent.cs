namespace VarenClient;

/// <summary>Loads the script module and drives its entry object.</summary>
public sealed partial class ScriptComponent : FrameworkComponent
{
    public const string TYPE_FULL_NAME = "VarenClient.Game.GameBridge";
    public const string IS_REFLECTION = "Develop.IsReflection";

    private ScriptModule? m_Module;
    private AssetRequest? m_Request;

    /// <summary>The module has been started and not yet shut down.</summary>
    public bool IsDLLStart { get; private set; }

    /// <summary>A developer's mode: the module comes from the build output, with its debug symbols.</summary>
    public bool IsReflection { get; set; }

    /// <summary>The stored switch names a day of the year, so it does not stay on by oversight.</summary>
    public static bool CheckReflection => GameEntry.Setting.GetInt(IS_REFLECTION) == DateTime.Now.DayOfYear;

    /// <summary>With updatable resources the module is downloaded code, and never runs without one.</summary>
    public IModuleCheck? ModuleCheck { get; set; }

    /// <summary>Loads and starts the module, unless it is running. After a failure it may be called again.</summary>
    /// <param name="onFailed">Gets the error, which has been logged, and its cause when it is known.</param>
    public void LoadGameDLL(Action<string, Exception?>? onFailed = null)
    {
        if (IsDLLStart)
            return;

        m_Request?.Cancel();
        if (IsReflection)
            GameStart(OpenBuildOutput, onFailed);
        else
            m_Request = GameEntry.Resource.LoadBinary(
                AssetUtility.GetGameDLLByteAsset(),
                library => GameStart(() => OpenChecked(library), onFailed),
                message => ReportFailure(message, null, onFailed)
            );
    }

    public List<Type> GetGameTypes() => [.. m_Module?.Types ?? []];

    protected override void OnStart() =>
        IsReflection = GameEntry.Base.EditorResourceMode && OperatingSystem.IsWindows() && CheckReflection;

    protected override void OnUpdate(float seconds) =>
        Components.Log.Guard(this, static self => self.m_Module?.Update(self.Engine.Clock));

    protected override void OnDestroy() => StopModule();

    private static ScriptModule OpenBuildOutput() =>
        new(
            DataFile.Read(AssetUtility.GetGameDLLEditorAsset(runtime: false)),
            DataFile.Read(AssetUtility.GetGamePDBEditorAsset(runtime: false))
        );

    private ScriptModule OpenChecked(byte[] library)
    {
        if (ModuleCheck is null && GameEntry.Resource.Mode == ResourceMode.Updatable)
            throw new PlatformException("a downloaded module cannot run unchecked");

        ModuleCheck?.Verify(library);
        return new ScriptModule(library, symbols: null);
    }

    private void GameStart(Func<ScriptModule> open, Action<string, Exception?>? onFailed)
    {
        try
        {
            m_Module = open();
            IsDLLStart = true;
            m_Module.Start();
        }
        catch (Exception error)
        {
            StopModule();
            ReportFailure(error.Message, error, onFailed);
        }
    }

    private void StopModule()
    {
        IsDLLStart = false;
        if (m_Module is not { } module)
            return;

        Components.Log.Guard(module.Shutdown);
        m_Module = null;
        module.Dispose();
    }

    private static void ReportFailure(string message, Exception? cause, Action<string, Exception?>? onFailed)
    {
        var error = $"dll加载失败 error message '{message}'.";
        Log.Error(error);
        onFailed?.Invoke(error, cause);
    }
}
