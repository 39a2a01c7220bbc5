/*
 * Plays whole fights from a small plan and checks what the enemy views show of them: clips,
 * sorting order, head bars, buff lists, sounds and scripted reactions. The constructor plans one
 * foe and gives it a template, and changes to the plan or the template come before Play. After
 * that a test sets state on the entity or gives it buffs, lets Tick or Redraw carry the change to
 * the view, and only then reads nodes and widgets. Two tests count allocations and keep all their
 * preparation outside the counted part.
 */
namespace VarenClient.Tests;

public sealed class EnemyViewTests : ShownFightTestBase
{
    private const int FoeId = 7;

    private readonly EnemyInfo m_Foe;

    public EnemyViewTests()
    {
        m_Foe = Plan.AddEnemy(FoeId);
        m_Foe.PrefabName = "foe";
        // Puts the foe in the last entry of TerrList. A test that wants one present from the start
        // adds it to the first entry as well, and the others spawn theirs by hand.
        Plan.Level.TerrList[^1].EnemyList.Add(new() { EnemyId = FoeId });
        // A plain template to start from. Tests that need more call FoeTemplate again and rely on
        // the later text taking the place of this one.
        FoeTemplate("");
    }

    [Fact]
    public void An_enemy_joins_its_action_and_is_ordered_by_the_crowd()
    {
        var part = m_Foe.ActionInfoList[0].ActionPartInfoList[0];
        part.AnimationName = "two";
        part.ChildOperateList = [new() { ChildName = "Puff", Type = BulletChildOperateType.Hide }];
        Play();
        // The first of two foes is there only to make a crowd, and the second is the one looked
        // at.
        World.SpawnEnemy(FoeId);
        var enemy = World.SpawnEnemy(FoeId);
        Tick(2);
        var view = ViewOf<EnemyView>(enemy);
        Assert.Equal(("two", 202, false), (view.Puppet!.Clip, view.Puppet.Order, view.Node.Find("Puff")!.Active));

        (enemy.NeedSetSortingOrder, enemy.SortingOrder) = (true, 5);
        // Setting SortingOrder to 5 shows only through this call and a redraw, and takes the order
        // from 202 to 502.
        view.RefreshSortingOrder();
        enemy.Attribute.FlashRemainTime = 50;
        // A frozen enemy plays no clip, so Clip goes from "two" to null although its action has
        // not changed.
        enemy.FreezeRemainTime = 1000;
        Redraw();
        Assert.Equal((null, 502), (view.Puppet.Clip, view.Puppet.Order));
        Assert.Equal(0.707f, view.Puppet.Flash.A, tolerance: 0.001);
        Assert.Empty(App.Errors);
    }

    [Fact]
    public void A_waiting_enemy_shows_the_first_clip_of_its_first_choice()
    {
        m_Foe.ActionInfoList.Add(new() { ActionId = 2, ActionPartInfoList = [new() { AnimationName = "three" }] });
        m_Foe.ActionChooseInfoList =
        [
            new() { ChooseId = 3, ActionList = [new() { ActionId = 2 }, new() { ActionId = 1 }] },
        ];
        // The start id 10003 has to lead to choice 3. Its list opens with action 2, not action 1,
        // so the clip expected below is "three".
        m_Foe.AiTypeList[0].AiStageList[0].StartActionId = 10003;
        // Born at 3900, far from the leader's 800, the enemy exists as soon as Play returns but is
        // still waiting.
        Plan.Level.TerrList[0].EnemyList.Add(new() { EnemyId = FoeId, BornPosition = new LVector2(3900, 300) });
        Play();

        var enemy = All<EnemyEntity>()[0];
        Assert.Equal((EnemyStatus.Wait, "three"), (enemy.EnemyStatus, ViewOf<EnemyView>(enemy).Puppet!.Clip));
    }

    [Fact]
    public void A_sub_enemy_rides_a_bone_and_its_instance_is_free_again_afterwards()
    {
        // The anchor is what lets the view be tied to a bone. Enemy 8 uses the same prefab, so
        // parent and child share this template.
        FoeTemplate(""" "anchor": {}, """);
        Plan.AddEnemy(8).PrefabName = "foe";
        m_Foe.AiTypeList[0].SubEnemyList = [new() { EnemyId = 8, BindBone = "hip" }];
        Play();
        var parent = Spawn(FoeId);
        Redraw();
        var (child, childView) = (parent.SubEnemyList[0], ViewOf<EnemyView>(parent.SubEnemyList[0]));
        // The parent stands at 1500, 300 and its hip is 10 to the right and 80 up, which gives
        // 1510, 380.
        AssertNear(1510, 380, childView.Node.Position);

        // The redraw after the destruction gives the view back, so the next enemy 8 must get the
        // same instance. It stands at the plain spawn point; a bone binding that outlived its
        // enemy would hold it at the hip instead.
        child.DoDestroy();
        Redraw();
        Assert.Same(childView, Spawn(8).EntityView);
        AssertNear(1500, 300, childView.Node.Position);
    }

    [Fact]
    public void A_prize_shows_what_each_team_has_left_to_do()
    {
        m_Foe.EnemyType = EnemyType.PvpProp;
        Play();
        var prize = Spawn(FoeId);
        (prize.CurHpByTeamA, prize.CurHpByTeamB) = (250, 500);
        Redraw();

        var bar = HeadBarOf(ViewOf<EnemyView>(prize));
        // Bars count in percent: 250 and 500 left show as 25 and 50, so the full amount is 1000
        // for each team.
        Assert.Equal((25, 50), (bar.Get<Bar>("BloodBar").Value, bar.Get<Bar>("BloodBar2").Value));
    }

    // A list starts empty: the buffs from before show once the list is refreshed, as the script module may ask.
    [Fact]
    public void A_boss_has_one_buff_list_which_shows_its_buffs_from_a_refresh_on()
    {
        var boss = BuffedBoss();
        // This list comes from a head bar made just for the test, not from the boss's own view, as
        // a screen outside the scene would supply it.
        var list = GameEntry.Ui.Root.Add(GameEntry.Ui.Packages.Create("Fight", "HeadBar")).Get<ScrollList>("BuffList");
        Scene.AddBossBuffList(boss.EntityId, list);
        Redraw();
        Assert.Empty(list.Children);

        Scene.RefreshBossBuff(boss.EntityId, boss.Attribute);
        Redraw();
        Assert.Single(list.Children);

        // Once refreshed, the list follows the boss by itself: a new buff needs only a tick, not
        // another refresh.
        GiveBuff(boss.Attribute, 2, "icon");
        Tick();
        Assert.Equal(2, list.Children.Count);
        // A boss can have one list only, so a second registration under the same entity id throws.
        Assert.Throws<ArgumentException>(() => Scene.AddBossBuffList(boss.EntityId, list));
    }

    // The list is the script module's, on its own screen, and what an icon shows of the scene is drawn with it.
    [Fact]
    public void A_boss_list_puts_the_scene_nodes_of_its_icons_on_the_default_layer()
    {
        var boss = BuffedBoss();
        var list = GameEntry.Ui.Root.Add(new ScrollList { MakeItem = IconWithGlow });
        Scene.AddBossBuffList(boss.EntityId, list);
        Scene.RefreshBossBuff(boss.EntityId, boss.Attribute);
        Redraw();

        var glow = Assert.IsType<NodeView>(Assert.Single(list.Children).Children[2]).Node!.Get<Sprite>()!;
        Assert.Equal((Renderer.DefaultLayer, 1000), (glow.Layer, glow.Order));

        // Builds an icon in the child order the buff code expects: image, label at index 1, then
        // the scene node that the test reads at index 2. The sprite starts on the Prop layer so
        // that a move to the default layer can be seen.
        static Widget IconWithGlow()
        {
            var glow = new NodeView();
            glow.Show(new Node("glow").Add(new Sprite { Layer = SortingLayers.Prop }).Node);
            return new Widget { Children = { new ImageBox(), new Label(), glow } };
        }
    }

    [Theory]
    [InlineData(1, false, "")]
    [InlineData(3, false, "3")]
    [InlineData(3, true, "3")]
    [InlineData(120, true, "120")]
    public void A_buff_shows_its_count_outlined_as_a_buff_or_a_debuff(int count, bool isDebuff, string shown)
    {
        // The label starts as "7" so that a count of 1, which shows no number, has to clear it and
        // cannot pass by leaving it alone.
        var item = new Widget { Children = { new ImageBox(), new Label("7") } };
        BuffList.SetBuffNum(new Counted(count, isDebuff), item);

        var label = (Label)item.Children[1];
        var outline = isDebuff ? new Color(0.48f, 0.19f, 0) : new Color(0.07f, 0.37f, 0.40f);
        Assert.Equal((shown, outline), (label.Text, label.Style.OutlineColor));
    }

    [Fact]
    public void A_boss_list_filled_ahead_shows_new_buffs_and_their_counts_without_garbage()
    {
        m_Foe.EnemyType = EnemyType.Boss;
        // Only what runs inside run.Count is measured, so the fight, the list and the buffs are
        // made before it.
        var garbage = Garbage.OfFirstUndisturbedRun(run =>
        {
            // The fight keeps the room its first boss took, so each run starts the app again.
            Open();
            Play();
            var boss = Spawn(FoeId);
            var list = GameEntry
                .Ui.Root.Add(GameEntry.Ui.Packages.Create("Fight", "HeadBar"))
                .Get<ScrollList>("BuffList");
            // Items for two icons are made ahead. The three buffs given next need just two,
            // because id 2 is given twice and stacks, hence "" and "2" at the end.
            Scene.PrepareBossBuffList(list, ["icon", "icon"]);
            GiveBuff(boss.Attribute, 1, "icon");
            GiveBuff(boss.Attribute, 2, "icon");
            GiveBuff(boss.Attribute, 2, "icon");
            run.Count(() =>
            {
                Scene.AddBossBuffList(boss.EntityId, list);
                Scene.RefreshBossBuff(boss.EntityId, boss.Attribute);
                // Updating the scene and laying out the list by direct calls keeps the allocations
                // of a whole frame out of the count.
                Scene.DoUpdate(0, 0);
                list.Layout();
            });
            Assert.Equal(["", "2"], list.Children.Select(item => ((Label)item.Children[1]).ParsedText));
        });
        Assert.Equal([0], garbage);
    }

    // An icon that a buff brings mid-fight is made for it, but a count comes later, and often in a frame without a tick.
    [Fact]
    public void An_icon_made_mid_fight_has_room_for_its_count_already()
    {
        Play();
        var garbage = Garbage.OfFirstUndisturbedRun(run =>
        {
            // A count that has shown once would fit again, so each run counts on a new foe's icon.
            var foe = Spawn(FoeId);
            GiveBuff(foe.Attribute, 1, "icon");
            Redraw();
            var icon = Assert.Single(HeadBarOf(ViewOf<EnemyView>(foe)).Get<ScrollList>("BuffList").Children);
            var count = (Label)icon.Children[1];
            run.Count(() =>
            {
                count.Text = "10";
                count.Layout();
            });
            // Shows that the layout really took in the new text; a label that skipped the work
            // would also allocate nothing.
            Assert.Equal("10", count.ParsedText);
        });
        Assert.Equal([0], garbage);
    }

    [Fact]
    public void An_animator_plays_its_sounds_on_the_views_own_source()
    {
        FoeTemplate(
            $$""" "animator": { "events": [[0.2, "sound", {{TinyContent.LongSound}}]] }, "animationSound": {}, """
        );
        Play();
        var view = ViewOf<EnemyView>(Spawn(FoeId));
        Assert.Equal(0, GameEntry.Tone.Mixer.VoiceCount);
        // A tick is 30 ms, so ten of them pass the event at 0.2 s, and the long sound is still
        // playing when the voices are counted.
        Tick(10);
        Assert.Equal(1, GameEntry.Tone.Mixer.VoiceCount);

        view.StopAllSound();
        Tick(5);
        Assert.Equal(0, GameEntry.Tone.Mixer.VoiceCount);
    }

    [Fact]
    public void Disturbed_enemies_are_calm_and_frantic_by_turns()
    {
        Plan.Level.EnemyDisturb = true;
        (Plan.Tuning.EnemyDisturbNormalDuration, Plan.Tuning.EnemyDisturbFastDuration) = (3, 1);
        (Plan.Tuning.EnemyDisturbNormalSpeed, Plan.Tuning.EnemyDisturbFastSpeed) = (LFloat.FromRaw(2900), 7);
        Play();
        var material = Assert.IsType<DisturbMaterial>(ViewOf<EnemyView>(Spawn(FoeId)).Puppet!.Material);

        // Quarter seconds to step and the speed then expected: 2.75 s is calm, 3.25 s and 3.75 s
        // are fast, and 4.5 s is calm again in the second round.
        foreach (var (quarters, speed) in ((int, int)[])[(11, 2), (2, 7), (2, 7), (3, 2)])
        {
            App.Step(quarters, seconds: 0.25f);
            Assert.Equal(speed, material.Speed);
        }
    }

    [Fact]
    public void Reactions_wait_their_delay_reuse_their_copies_and_end_with_the_show()
    {
        // Matches the tag in the template's materials, so the puppet gets the override; with no
        // match the material check below would have nothing to find.
        Plan.Level.MaterialOverrideTag = 4;
        FoeTemplate(
            """
            "viewHelper": {
              "onShow": { "Puff": false },
              "reactions": [
                { "event": "hit", "delay": 0.5, "target": "Puff", "active": "enable" },
                { "event": "hit", "type": "cloneChild", "target": "Puff", "duration": 0.25 }
              ],
              "materials": [{ "tag": 4, "material": { "shader": "disturb" } }]
            },
            """
        );
        Play();
        var enemy = Spawn(FoeId);
        var view = ViewOf<EnemyView>(enemy);
        Assert.NotNull(view.Puppet!.Material);
        Hit();
        Hit();
        // The original stays hidden through its half-second delay, while each hit shows a copy of
        // its own at once.
        Assert.Equal([false, true, true], Puffs());
        // After 0.3 s the copies, which last 0.25 s, are over and the original's delay is not.
        // Seven ticks more make 0.51 s and switch it on. The third hit then takes a resting copy,
        // so there are still three nodes, two of them active.
        Tick(10);
        Assert.Equal([false, false, false], Puffs());
        Tick(7);
        Hit();
        Assert.Equal((3, 2), (Puffs().Length, Puffs().Count(active => active)));

        enemy.DoDestroy();
        Redraw();
        Assert.Same(view, Spawn(FoeId).EntityView);
        // The last hit's delayed switch would fall within these 0.9 s, so it shows if a reaction
        // outlives the show that started it.
        Tick(30);
        Assert.Equal([false, false, false], Puffs());

        // The reactions listen for "hit", which starting the attack clip and drawing a frame has
        // to raise.
        void Hit()
        {
            view.ChangeAnimation("attack", loop: false);
            Redraw();
        }

        // Copies bear the name of their original and sit beside it, so the array holds the
        // original first and then the copies.
        bool[] Puffs() => [.. view.Node.Children.Where(node => node.Name == "Puff").Select(node => node.Active)];
    }

    /// <summary>
    /// The type is set before Play, and the buff is given before any list is registered, so callers
    /// start with a buff their list has not seen.
    /// </summary>
    private EnemyEntity BuffedBoss()
    {
        m_Foe.EnemyType = EnemyType.Boss;
        Play();
        var boss = Spawn(FoeId);
        GiveBuff(boss.Attribute, 1, "icon");
        return boss;
    }

    /// <summary>
    /// The extra text is pasted in front of the rig, so it must be empty or whole properties ending
    /// in a comma. The child named "Puff" is the target of the reactions and of ChildOperateList.
    /// </summary>
    private void FoeTemplate(string extra) =>
        Template(
            "Enemy/foe",
            $$"""{{extra}} {{TinyContent.Rig}}, "children": [{{TinyContent.HeadBar}}, {{TinyContent.Sound}}, { "name": "Puff" }]"""
        );

    /// <summary>
    /// A buff with nothing but a count and a kind, so SetBuffNum can be tested without a fight.
    /// </summary>
    private sealed class Counted(int count, bool isDebuff) : BaseBuff
    {
        public override int ShowNum => count;

        public override bool IsDebuff() => isDebuff;
    }
}
