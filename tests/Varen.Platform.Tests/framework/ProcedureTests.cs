namespace VarenClient.Tests;

public sealed class ProcedureTests
{
    [Fact]
    public void A_procedure_that_has_been_left_cannot_change_the_current_one()
    {
        using var framework = new TestFramework();
        List<string> steps = [];
        var first = new First(steps);
        framework.Components.Add(new ProcedureComponent(first, new Second(steps)));

        framework.Engine.Step();
        first.Finish();
        first.Finish();
        framework.Engine.Step();
        framework.Components.Dispose();

        Assert.Equal(
            ["First enter", "First update", "First leave", "Second enter", "Second update", "Second leave"],
            steps
        );
    }

    private abstract class Recording(List<string> steps) : Procedure
    {
        protected internal override void OnEnter() => steps.Add($"{GetType().Name} enter");

        protected internal override void OnUpdate(float seconds) => steps.Add($"{GetType().Name} update");

        protected internal override void OnLeave() => steps.Add($"{GetType().Name} leave");
    }

    private sealed class First(List<string> steps) : Recording(steps)
    {
        public void Finish() => ChangeTo<Second>();
    }

    private sealed class Second(List<string> steps) : Recording(steps);
}
