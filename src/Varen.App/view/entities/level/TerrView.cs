/*
 * OnInit collects the rigs, and OnBind pairs each collider's settings with its live data, sets its
 * parts to their starting state and lists those that move. Updates then advance the rigs, ease the
 * moving parts and switch their sounds, while PlayTerrCreate and PlayTerrDestroy show a single
 * change to one collider. Parts are found by the paths in the collider's settings, and an absent
 * part is skipped.
 */
namespace VarenClient;

/// <summary>Draws a piece of terrain, whose colliders may appear, break and slide to and fro.</summary>
public sealed class TerrView : EntityLogicView<TerrEntity>
{
    private const string DestroyClip = "terr_destroy";
    private const string StandbyClip = "terr_standby";
    private const string CreateClip = "terr_create";

    private readonly List<Puppet> m_Puppets = [];
    private readonly List<MovingPart> m_MovingParts = [];

    public override void PlayTerrCreate(ColliderInfo colliderInfo)
    {
        if (Part(colliderInfo.CreateAnimGameObject) is not { } part)
            return;

        part.ForEach<Puppet>(static puppet => puppet.Play(CreateClip, loop: false));
        part.Get<Animator>()?.Play();
    }

    public override void PlayTerrDestroy(ColliderInfo colliderInfo)
    {
        Part(colliderInfo.HideGameObject)?.Active = false;
        // Without a rubble part the method ends here, so the destroy sound is skipped as well.
        if (Part(colliderInfo.ShowAnimGameObject) is not { } rubble)
            return;

        rubble.ForEach<Puppet>(static puppet =>
        {
            // A rig that already has a clip is left alone, so a repeated call does not restart the
            // rubble.
            if (puppet.Clip is null)
                puppet.Play(DestroyClip, loop: false);
        });
        PlaySoundByView(colliderInfo.DestroySoundId, rubble.GetBeneath<SoundSource>());
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        Node.ForEach<Puppet>(m_Puppets.Add, includeInactive: true);
        // UpdateByData advances these rigs itself, with the view's own elapsed time.
        m_Puppets.ForEach(static puppet => puppet.AutoAdvance = false);
    }

    protected override void OnBind()
    {
        // The two lists run in parallel: entry i of one belongs to entry i of the other.
        for (var i = 0; i < Data.ColliderInfoList.Count; i++)
            ShowCollider(Data.ColliderInfoList[i], Data.ColliderExtraDataList[i]);
    }

    /// <summary>
    /// OnBind adds to this list, so parts left in it would pile up and keep following the colliders
    /// of an earlier bind.
    /// </summary>
    protected override void OnUnbind() => m_MovingParts.Clear();

    protected override void UpdateByData(bool onShow, float elapseSeconds)
    {
        SmoothTransform(Data.Transform.Pos, elapseSeconds, onShow);
        foreach (var puppet in m_Puppets)
            puppet.Advance(elapseSeconds);
        foreach (var part in m_MovingParts)
        {
            if (!part.Collider.HasCreate)
                continue;
            SmoothTransform(part.Collider.SkewPos, part.Node, part.SmoothMove, elapseSeconds, onShow);
            UpdateMoveSound(part);
        }
    }

    private Node? Part(string path)
    {
        var part = Child(path);
        // An empty path means that the collider names no such part, which is no error.
        if (part is null && path.Length > 0)
            Log.Error($"{path}组件未找到！id:{Data.TerrId}");
        return part;
    }

    private void ShowCollider(ColliderInfo info, ColliderExtraData collider)
    {
        Part(info.HideGameObject)?.Active = !collider.HasDestroy;
        Part(info.ShowAnimGameObject)?.ForEach<Puppet>(static puppet => puppet.Rest());
        if (Part(info.CreateAnimGameObject) is { } appearing)
        {
            appearing.ForEach<Puppet>(static puppet => puppet.Loop(StandbyClip));
            appearing.Get<Animator>()?.Rewind();
            // A collider that exists already at bind plays its creation at once; another stays in
            // standby until PlayTerrCreate is called.
            if (collider.HasCreate)
                PlayTerrCreate(info);
        }

        if (info.MoveInfoList is [var move, ..] && Part(move.MoveGameObject) is { } moving)
        {
            moving.Position = Vector2.Zero;
            m_MovingParts.Add(new MovingPart(collider, moving));
        }
    }

    private void UpdateMoveSound(MovingPart part)
    {
        if (part.Collider is not { MoveInfo: { } move } collider)
            return;

        // 1 is the way out, -1 the way back and 0 a rest. With a MoveDuration of 1000, a MovedTime
        // of 1000 still counts as moving and 1001 as resting.
        var direction =
            collider.MovedTime > move.MoveDuration ? 0
            : collider.MoveBack ? -1
            : 1;
        // Sounds change only when the direction does. A new part starts at 0, so one that begins
        // at rest passes through here without a sound.
        if (direction == part.Direction)
            return;

        StopSound(part.SoundId);
        part.Direction = direction;
        part.SoundId = direction switch
        {
            > 0 => move.MoveSoundId,
            < 0 => move.MoveBackSoundId,
            _ => 0,
        };
        PlaySoundByView(part.SoundId, part.Node.GetBeneath<SoundSource>());
    }

    private sealed record MovingPart(ColliderExtraData Collider, Node Node)
    {
        public SmoothMove SmoothMove { get; } = new();
        public int Direction { get; set; }
        public int SoundId { get; set; }
    }
}
