/*
 * Loads UI packages from JSON text and checks what is made of them: transitions, switches,
 * components in a template's panel, and one package laid over another. Most tests share the Fight
 * package below, which TestUi.Load registers both as a package and as the asset Fight.json. Faulty
 * packages must fail while they load, not when a component is created.
 */
namespace VarenClient.Tests;

public sealed class PackageTests : IDisposable
{
    /// <summary>
    /// A key of an offset is a time and then x and y, so Rise lifts the text by 100 within one
    /// second. A switch has one set of changes for each index, and a dot stands for the component
    /// itself: c1 gives the bar a max of 1 at index 0 and of 2 at index 1.
    /// </summary>
    private const string Fight = """
        {
          'fonts': {'Big': {'fontSize': 60}},
          'components': {
            'Number': {
              'children': [{'name': 'text', 'kind': 'label'}],
              'transitions': {'Rise': {'text': {'offset': [[0, 0, 0], [1, 0, -100]]}}}
            },
            'Gauge': {'kind': 'bar', 'switches': {'c1': [{'.': {'max': 1}}, {'.': {'max': 2}}]}},
            'Head': {'children': [{'name': 'Blood', 'component': 'Gauge', 'value': 1}]}
          }
        }
        """;

    private readonly TestUi m_Ui = new();

    public void Dispose() => m_Ui.Dispose();

    [Fact]
    public void A_transition_can_follow_the_time_scale_and_completes_once()
    {
        m_Ui.Load("Fight", Fight);
        var number = m_Ui.Show(m_Ui.Ui.Packages.Create("Fight", "Number"));
        var (text, completions) = (number.Get<Label>("text"), 0);
        number.Transitions[0].IgnoresTimeScale = false;
        m_Ui.Stage.Engine.Clock.Scale = 2;
        text.Font = "ui://Fight/Big";

        number.Play("Rise", () => completions++);
        m_Ui.Stage.Run(2);
        Assert.Equal((-50f, 60f, 0), (text.Offset.Y, text.Style.Size, completions));

        // Two frames made half the way, so five more run past the end. The offset must stay at
        // -100 and the callback must not run again.
        m_Ui.Stage.Run(5);
        Assert.Equal((-100f, 1), (text.Offset.Y, completions));
    }

    [Fact]
    public void A_template_shows_a_component_whose_switches_are_its_own()
    {
        m_Ui.Load("Fight", Fight);
        // The panel names its package by the asset name under which Load added it, not by the name
        // "Fight".
        var template = m_Ui.Stage.AddTemplate("hero.json", "{'panel': {'package': 'Fight.json', 'component': 'Head'}}");
        Bar Spawn() => template.Instantiate(m_Ui.Stage.Engine.Scene).Get<WorldPanel>()!.Content.Get<Bar>("Blood");
        var (first, second) = (Spawn(), Spawn());

        // The value is 1 in both bars. The first now has a max of 2 and a share of 1/2, while the
        // second keeps its max of 1 and stays full.
        first.FindSwitch("c1")!.Index = 1;

        Assert.Equal((0.5f, 1f), (first.Share, second.Share));
    }

    [Fact]
    public void A_translation_replaces_some_items_until_it_is_unloaded()
    {
        m_Ui.Load("Fight", Fight);
        // It bears the same name as the package it uses and defines just the font. The font is
        // taken from here, while Gauge is still found in the first package, and disposing the
        // translation brings the size of 60 back.
        var translation = m_Ui.Load("Fight", "{'uses': ['Fight.json'], 'fonts': {'Big': {'fontSize': 40}}}");
        float Size() => m_Ui.Ui.Packages.Find<TextStyle>("ui://Fight/Big")!.Size;

        Assert.Equal(40, Size());
        Assert.IsType<Bar>(m_Ui.Ui.Packages.Create("Fight", "Gauge"));
        translation.Dispose();
        Assert.Equal(60, Size());
    }

    [Theory]
    [InlineData("{'colour': 1}", "components.A.colour: unknown field")]
    [InlineData("{'component': 'A'}", "components.A.component: \"A\" is not defined")]
    [InlineData("{'switches': {'s': [{}, {'.': {'size': 'x'}}]}}", "size: must be a number")]
    [InlineData("{'transitions': {'t': {'gone': {}}}}", "components.A.transitions.t.gone: there is no such child")]
    public void A_faulty_package_is_refused_when_it_is_loaded(string component, string message)
    {
        // The doubled braces are literal ones, so each case becomes the body of a component called
        // A. In the second case A names itself, which counts as not defined.
        var error = Assert.Throws<ContentException>(() => m_Ui.Load("Bad", $"{{'components': {{'A': {component}}}}}"));

        Assert.StartsWith("ui/Bad/package.json: ", error.Message);
        Assert.Contains(message, error.Message);
        // A refused package must not stay registered, not even in part.
        Assert.False(m_Ui.Ui.Packages.Has("Bad"));
    }
}
