namespace VarenClient.Platform;

/// <summary>Updates live behaviours in tree order. It works from a list, so they may change the tree meanwhile.</summary>
internal sealed class BehaviourRunner
{
    private readonly List<Behaviour> m_Due = [];

    public void Update(Node scene, float seconds) => Run(scene, seconds, static (each, time) => each.OnUpdate(time));

    public void LateUpdate(Node scene, float seconds) =>
        Run(scene, seconds, static (each, time) => each.OnLateUpdate(time));

    private void Run(Node scene, float seconds, Action<Behaviour, float> update)
    {
        m_Due.Clear();
        scene.ForEach<Behaviour, List<Behaviour>>(m_Due, static (behaviour, due) => due.Add(behaviour));
        foreach (var behaviour in m_Due)
        {
            if (behaviour.Wake())
                update(behaviour, seconds);
        }
    }
}
