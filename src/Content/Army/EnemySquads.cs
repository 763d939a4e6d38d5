/*
 * Builds the squad objects that enemy units are grouped under, one template for bands and one for
 * named bosses. Both go through Build, which wires a ring, labels, a trigger and two formations
 * into a single EnemySquad component. They differ in radius, ring mesh, label position and bar.
 * The ring meshes are made once per radius and shared by the squads of that kind.
 */
using Hearthmarch.Content.Art;
using Hearthmarch.Content.Labels;
using Hearthmarch.Content.Realm;

namespace Hearthmarch.Content.Army;

/// <summary>The red rings that enemies stand in, with their bars and rewards.</summary>
internal static class EnemySquads
{
    /// <summary>
    /// A full band of 24 therefore stands four rows deep.
    /// </summary>
    private const int WidestRank = 6;
    /// <summary>
    /// The line and both edges of the glow use the same count, so that their corners meet without
    /// gaps.
    /// </summary>
    private const int RingSides = 48;

    /// <summary>
    /// The mesh depends on the radius through its line width, so Build must be given the radius
    /// that its mesh was made for.
    /// </summary>
    private static readonly Mesh BandRing = Ring(Sites.AggroRadius);
    private static readonly Mesh BossRing = Ring(Sites.BossAggroRadius);

    private static readonly Vector3 BehindTheRanks = new(0, 2.6f, 2.6f);
    private static readonly Vector3 AboveTheBoss = new(0, 6, -0.4f);
    private static readonly Vector3 InFrontOfTheRanks = new(0, 0, -5.6f);

    /// <summary>For up to 24 soldiers.</summary>
    public static Template<EnemySquad> Band() => new(() =>
        Build(Sites.AggroRadius, BandRing, BehindTheRanks, WorldLabels.EnemyMight(), WorldLabels.SquadReward()));

    public static Template<EnemySquad> Boss(string name) => new(() =>
        Build(Sites.BossAggroRadius, BossRing, AboveTheBoss, WorldLabels.BossMight(name), WorldLabels.SquadReward(boss: true)));

    private static SceneObject Build(float radius, Mesh mesh, Vector3 overhead, SceneObject bar, SceneObject reward)
    {
        var ring = new SceneObject("Ring") { new MeshRenderer(mesh, Material.Translucent) };
        // The starting place is turned by the guard yaw, but the anchor receives the unturned
        // offsets. The labels are also the Might's model, so what its death switches off is the
        // bar and the reward, not the units.
        var labels = new SceneObject("Labels", overhead.TurnedBy(EnemySquad.GuardYaw))
        {
            bar, reward, new LabelAnchor { Above = overhead, Below = InFrontOfTheRanks },
        };
        // The same radius goes to the trigger and to the squad's aggro range, which keeps the two
        // equal.
        var trigger = new SphereCollider { IsTrigger = true, Radius = radius };
        var guard = Ranks(spacing: 1.3f, spacingOfFew: 1.6f);

        // In battle the ranks open, so that soldiers can wade in and each duel can be seen.
        var battle = Ranks(spacing: 1.7f, spacingOfFew: 2.8f);
        return new SceneObject("Enemy squad")
        {
            ring, labels, trigger, guard, battle,
            new Might { _disableModelOnDeath = true, _model = labels },
            new Reward(),
            new EnemySquad
            {
                _aggroZoneRange = radius, _aggroMask = LayerMask.Of(Layers.Hero), _aggroZone = ring, _sphereCollider = trigger,
                _markerPoint = labels, _idleFormation = guard, _battleFormation = battle,
            },
        };
    }

    private static SquadFormation Ranks(float spacing, float spacingOfFew) => new()
    {
        _formationType = FormationType.Rectangle,
        _widthMaxInRow = WidestRank,
        _spacing = spacing,
        _spacingOfFew = spacingOfFew,
    };

    /// <summary>One unit across, with a line as thick as any other ring's once it is scaled to its radius.</summary>
    private static Mesh Ring(float radius)
    {
        const float Edge = 0.5f, LineWidth = 0.2f, GlowWidth = 1.3f, Lift = 0.07f;
        // The length of one world unit inside the mesh. For a radius of 5 it is 0.1, so the line
        // is 0.02 thick, and a scale of 10 brings it back to 0.2. The radius must exceed 1.3, or
        // the inner edge of the glow reaches the centre.
        var unit = Edge / radius;
        var (line, glow, lift) = (Edge - LineWidth * unit, Edge - GlowWidth * unit, Lift * unit);
        var (outer, inner) = (Shapes.Circle(line, lift, RingSides), Shapes.Circle(glow, lift, RingSides));
        return new MeshBuilder()
            .Ring(Palette.Theirs.WithAlpha(0.95f), line, Edge, Vector3.UnitY * lift, sides: RingSides)
            .Blend(Palette.Theirs.WithAlpha(0.4f), Palette.Theirs.WithAlpha(0), outer, inner)
            .Build();
    }
}
