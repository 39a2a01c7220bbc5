/*
 * Runs the game module inside the app and checks how ScriptComponent loads, calls, updates and
 * ends it. Start launches the app with the module's library and ProcedureScript, and the module
 * comes up in the following Step, so a test usually goes from Start to Step to Script.Call. What
 * the bridge logs, together with the app's error list, is the main evidence. Two tests load a
 * module by hand instead: one for reflection mode, one with a library built in memory.
 */
using System.Diagnostics;
using System.Reflection;
using System.Reflection.Emit;
using VarenClient.Game;

namespace VarenClient.Tests;

public sealed class ScriptTests : IDisposable
{
    private readonly TestApp m_App = new();

    private static ScriptComponent Script => GameEntry.Script;

    public void Dispose() => m_App.Dispose();

    [Fact]
    public void The_module_is_started_updated_with_both_frame_times_and_shut_down()
    {
        Start();
        // Before the module is loaded a call gives null and does not throw.
        Assert.Null(Script.Call("Join", "too early"));
        // With a scale of 2, a real frame of 0.25 is 0.5 of game time, and the module is told
        // both.
        GameEntry.Engine.Clock.Scale = 2;
        m_App.Step(2, seconds: 0.25f);
        // The module is loaded apart from the copy these tests are compiled against, so its
        // GameBridge has the same name but is another type.
        Assert.Contains(Script.GetGameTypes(), type => type.Name == nameof(GameBridge) && type != typeof(GameBridge));
        m_App.Stop();

        Assert.Equal(
            ["start", "update 0.5 0.25", "update 0.5 0.25", "shutdown"],
            m_App.Logged.Select(entry => entry.Message)
        );
        Assert.False(Script.IsDLLStart);
    }

    [Fact]
    public void The_bridge_finds_methods_by_name_and_parameter_count()
    {
        Start();
        m_App.Step();

        Assert.Equal("a", Script.Call<string>("Join", "a"));
        Assert.Equal("a+2", Script.Call<string>("Join", "a", 2));
        // Methods that the bridge inherits are found too.
        Assert.True(Script.Call<bool>("Inherited"));
        Assert.False(Script.HasMethod("Join", 3));
        // An unknown method gives the default value of the result type, here false.
        Assert.False(Script.Call<bool>("Missing"));
        // The module's exception arrives as it was thrown, not wrapped by reflection.
        Assert.Throws<FormatException>(() => Script.Call("Throw"));
    }

    [Fact]
    public void Only_the_errors_of_the_module_carry_its_stack()
    {
        Start();
        m_App.Step();
        Script.Call("Complain");
        Log.Error("plain");

        // The pattern allows one stack line only, so frames of the calling app must not follow
        // that of the module.
        Assert.Matches(
            @"^trouble\nScriptStack:\n\s+at VarenClient\.Game\.GameBridge\.Complain\(\)[^\n]*$",
            m_App.Errors[0]
        );
        Assert.Equal("plain", m_App.Errors[1]);
    }

    [Theory]
    [InlineData("damaged")]
    [InlineData("refused")]
    [InlineData("throws")]
    public void A_module_that_fails_is_reported_and_can_be_retried(string fault)
    {
        Start();
        // The faults are set up between Start and Step, because the module is loaded in that
        // frame.
        if (fault == "damaged")
            m_App.Write(AssetUtility.GetGameDLLByteAsset(), "no library");
        Script.ModuleCheck = fault == "refused" ? new Refusal() : null;
        GameEntry.Setting.Set("FailToStart", fault == "throws");
        m_App.Step();

        Assert.False(Script.IsDLLStart);
        // The module logs "start" only when it gets through its start, so none of the three faults
        // may leave that message.
        Assert.DoesNotContain(m_App.Logged, entry => entry.Message == "start");
        Assert.StartsWith("dll加载失败 error message '", TestApp.ConfirmText);
        Assert.Equal(TestApp.ConfirmText, Assert.Single(m_App.Errors));

        // Takes the damaged library away with the folder. The next two lines undo the other
        // faults, so confirming the message can load the module without restarting the app.
        Directory.Delete(m_App.ContentFolder, recursive: true);
        Script.ModuleCheck = null;
        GameEntry.Setting.Set("FailToStart", false);
        m_App.Confirm();
        m_App.Step();
        Assert.True(Script.IsDLLStart);
    }

    [Fact]
    public void Reflection_mode_runs_the_build_output_with_its_symbols()
    {
        m_App.Start();
        DataFile.Write(AssetUtility.GetGameDLLEditorAsset(runtime: false), File.ReadAllBytes(GameBridge.ModuleFile));
        DataFile.Write(
            AssetUtility.GetGamePDBEditorAsset(runtime: false),
            File.ReadAllBytes(Path.ChangeExtension(GameBridge.ModuleFile, "pdb"))
        );
        Script.IsReflection = true;
        Script.LoadGameDLL();
        Script.Call("Complain");

        // The name of the source file can only come from the symbols, so finding it shows that
        // they were loaded with the library.
        Assert.Contains("GameBridge.cs", Assert.Single(m_App.Errors));
    }

    [Fact]
    public void A_module_that_cannot_be_compiled_ahead_says_so_in_one_line()
    {
        m_App.Start();
        using (var module = new ScriptModule(ModuleCallingAMissingLibrary(), symbols: null))
        {
            // Starting succeeds, because the bridge does not call its broken method; only
            // compiling ahead runs into it.
            module.Start();
            // Closing the module stops the compiling where it is, so it is given the time to fail first.
            for (var waited = Stopwatch.StartNew(); Warnings().Count == 0 && waited.Elapsed.TotalMinutes < 1; )
                module.Update(GameEntry.Engine.Clock);
        }

        var warning = Assert.Single(Warnings());
        // The warning names the exception's type and message but leaves out its stack, which would
        // take further lines.
        Assert.StartsWith("The module was not compiled ahead: FileNotFoundException: ", warning);
        Assert.DoesNotContain('\n', warning);
    }

    /// <summary>
    /// Filters the log afresh at each call, which the waiting loop above depends on.
    /// </summary>
    private List<string> Warnings() =>
        [.. m_App.Logged.Where(entry => entry.Kind == LogKind.Warning).Select(entry => entry.Message)];

    /// <summary>Its bridge loads, and one of its methods calls into a library that is nowhere to be found.</summary>
    private static byte[] ModuleCallingAMissingLibrary()
    {
        var core = typeof(object).Assembly;
        // This assembly is defined only so that a call into it can be emitted. It is never saved,
        // so resolving the call later ends in a FileNotFoundException.
        var missing = new PersistedAssemblyBuilder(new AssemblyName("Missing"), core).DefineDynamicModule("Missing");
        var gone = missing.DefineType("Gone", TypeAttributes.Public);
        var call = gone.DefineMethod("Call", MethodAttributes.Public | MethodAttributes.Static);
        call.GetILGenerator().Emit(OpCodes.Ret);
        gone.CreateType();

        var module = new PersistedAssemblyBuilder(new AssemblyName("Broken"), core);
        // The bridge needs the type name that ScriptComponent looks for and a constructor without
        // parameters, so that the module is broken in one place only.
        var bridge = module
            .DefineDynamicModule("Broken")
            .DefineType(ScriptComponent.TYPE_FULL_NAME, TypeAttributes.Public | TypeAttributes.Sealed);
        bridge.DefineDefaultConstructor(MethodAttributes.Public);
        var caller = bridge.DefineMethod("CallsWhatIsGone", MethodAttributes.Public | MethodAttributes.Static);
        var code = caller.GetILGenerator();
        code.Emit(OpCodes.Call, call);
        code.Emit(OpCodes.Ret);
        bridge.CreateType();
        using var library = new MemoryStream();
        module.Save(library);
        return library.ToArray();
    }

    /// <summary>
    /// ProcedureScript is the only procedure, so the app goes straight to loading the module,
    /// without the launch steps before it.
    /// </summary>
    private void Start() =>
        m_App.Start(
            options => options with { ModuleFile = GameBridge.ModuleFile },
            procedures: () => [new ProcedureScript()]
        );

    private sealed class Refusal : IModuleCheck
    {
        /// <summary>
        /// Refuses whatever library it is given, so even the good module counts as rejected.
        /// </summary>
        public void Verify(byte[] module) => throw new PlatformException("not signed");
    }
}
