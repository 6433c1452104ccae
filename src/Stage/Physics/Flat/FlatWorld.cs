/*
 * Steps the flat bodies, joints and trigger discs once in each physics phase. Components enter and
 * leave the three public lists as they are enabled and disabled. Run moves bodies first, so that
 * joints correct the new positions and contacts are measured on the corrected ones. Contacts are
 * kept as two sets of pairs, this step's and the last one's, whose differences are the beginnings
 * and endings to report.
 */
namespace Stage.Physics;

/// <summary>One game's flat physics. A step slides the bodies, tightens the joints and reports the contacts.</summary>
internal sealed class FlatWorld : IFrameSystem
{
    /// <summary>
    /// Tightening one joint can stretch its neighbour, so all are gone through several times.
    /// Bodies at 0 and 10 on a cord of 4 have an excess of 6 and meet at 3 and 7.
    /// </summary>
    private const int JointPasses = 4;

    private readonly List<(DiscCollider Collider, Vector2 Centre, float Radius)> _triggers = [];
    private HashSet<(DiscCollider, DiscCollider)> _contacts = [];
    private HashSet<(DiscCollider, DiscCollider)> _earlierContacts = [];

    public static FlatWorld Current => World.Current.Service<FlatWorld>();

    public List<FlatCollider> Colliders { get; } = [];

    public List<FlatBody> Bodies { get; } = [];

    public List<FlatJoint> Joints { get; } = [];

    public void Run(FramePhase phase)
    {
        if (phase != FramePhase.Physics)
        {
            return;
        }

        // List.ForEach throws if its list changes meanwhile, so sliding must not enable or disable
        // a body.
        Bodies.ForEach(static body => body.Slide(Clock.Delta));
        for (int pass = 0; pass < JointPasses; pass++)
        {
            Joints.ForEach(static joint => joint.Tighten());
        }

        (_earlierContacts, _contacts) = (_contacts, _earlierContacts);
        MeasureTriggers();
        FindContacts();
        // A disc that was disabled is missing from the new set, so its contacts end here.
        Report(_earlierContacts, except: _contacts, static (listener, other) => listener.OnContactEnded(other));
        Report(_contacts, except: _earlierContacts, static (listener, other) => listener.OnContactBegan(other));
    }

    private static void Report(
        HashSet<(DiscCollider, DiscCollider)> contacts,
        HashSet<(DiscCollider, DiscCollider)> except,
        Action<IContactListener, DiscCollider> report)
    {
        foreach ((DiscCollider first, DiscCollider second) in contacts)
        {
            // Both orders are tried because a disc switched off and on again goes to the end of
            // Colliders, which can turn (A, B) into (B, A).
            if (!except.Contains((first, second)) && !except.Contains((second, first)))
            {
                Listeners.Tell(first.Entity, second, report);
                Listeners.Tell(second.Entity, first, report);
            }
        }
    }

    private void MeasureTriggers()
    {
        _triggers.Clear();
        foreach (FlatCollider collider in Colliders)
        {
            if (collider is DiscCollider { IsTrigger: true, Transform: var place } disc)
            {
                // Only the x scale counts: radius 2 at scale -3 measures 6.
                _triggers.Add((disc, place.Position.XY, disc.Radius * MathF.Abs(place.WorldScale.X)));
            }
        }
    }

    private void FindContacts()
    {
        _contacts.Clear();
        for (int index = 0; index < _triggers.Count; index++)
        {
            (DiscCollider collider, Vector2 centre, float radius) = _triggers[index];
            // Starting after index meets each pair once and no disc with itself.
            for (int other = index + 1; other < _triggers.Count; other++)
            {
                float reach = radius + _triggers[other].Radius;
                // Discs that only touch are not in contact: radii 1 and 2 need centres closer than
                // 3.
                if (Vector2.DistanceSquared(centre, _triggers[other].Centre) < reach * reach)
                {
                    _contacts.Add((collider, _triggers[other].Collider));
                }
            }
        }
    }
}
