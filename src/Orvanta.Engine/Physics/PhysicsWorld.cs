/*
 * Steps the registered bodies, finds which colliders touch, and tells the behaviours on both sides
 * what began or ended. Run moves all bodies first, then FindContacts compares this frame's pairs
 * with the last frame's and queues events, which Tell and Deliver hand out once the search is
 * over. Colliders and bodies enter and leave through Add and Remove. Ray casts read the same
 * collider list but build shapes at the time of the call, so they see current positions rather
 * than those of the last step.
 */
using System.Numerics;

namespace Orvanta.Engine;

/// <summary>
/// Moves bodies and reports contacts once a frame, after Start and before Update. A pair of colliders is
/// considered when at least one has a body (two parts of one body never touch): a trigger pair for any body,
/// a solid pair only when a body is simulated. Each contact is reported once when it begins and once when the
/// colliders separate; a collider that is disabled, deactivated or destroyed ends its contacts silently.
/// </summary>
public sealed class PhysicsWorld : IFrameSystem
{
    private readonly Runtime runtime;
    private readonly List<Collider> colliders = [];
    private readonly List<Rigidbody> bodies = [];
    private readonly List<ColliderEntry> entries = [];
    private readonly List<ContactEvent> events = [];
    /// <summary>
    /// Scratch list refilled by each Tell, so no allocation is needed per contact.
    /// </summary>
    private readonly List<Behaviour> receivers = [];
    /// <summary>
    /// Maps each touching pair to whether its contact began as a trigger contact.
    /// </summary>
    private Dictionary<ColliderPair, bool> contacts = [];
    private Dictionary<ColliderPair, bool> previousContacts = [];
    private ColliderHitTester? hitTester;
    /// <summary>
    /// Starts at 1 because 0 marks a collider that has no id yet.
    /// </summary>
    private int nextColliderId = 1;

    internal PhysicsWorld(Runtime runtime)
    {
        this.runtime = runtime;
    }

    public Vector3 Gravity { get; set; } = new(0f, -9.81f, 0f);

    public void Run()
    {
        float deltaTime = runtime.Time.DeltaTime;
        foreach (Rigidbody body in bodies)
        {
            body.Step(deltaTime, Gravity);
        }

        FindContacts();
        // Handlers run after the search, so one that enables or disables a collider does not alter
        // a list being walked.
        foreach (ContactEvent contact in events)
        {
            Tell(contact, contact.Pair.First, contact.Pair.Second);
            Tell(contact, contact.Pair.Second, contact.Pair.First);
        }

        events.Clear();
    }

    /// <summary>The nearest live collider the ray enters within <paramref name="maxDistance"/>.</summary>
    public bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, bool hitTriggers = false)
    {
        hit = default;
        // A direction shorter than about 0.000001 cannot be normalised reliably, so it counts as a
        // miss.
        if (ray.Direction.LengthSquared() < 1e-12f)
        {
            return false;
        }

        // With a unit direction, the distances compare with maxDistance in world units whatever
        // length the caller passed.
        var unit = new Ray(ray.Origin, Vector3.Normalize(ray.Direction));
        bool found = false;
        float nearest = maxDistance;
        foreach (Collider collider in colliders)
        {
            if (collider.IsTrigger && !hitTriggers)
            {
                continue;
            }

            // Each hit shrinks the limit for the rest. A hit exactly at maxDistance counts, and on
            // a tie the later collider in the list wins.
            if (collider.ToWorld().Raycast(unit, out float distance, out Vector3 normal) && distance <= nearest)
            {
                nearest = distance;
                hit = new RaycastHit(collider, unit.At(distance), distance, normal);
                found = true;
            }
        }

        return found;
    }

    /// <summary>Casts from the main camera through a point of the reference canvas.</summary>
    public bool RaycastFromScreen(Vector2 screenPoint, out RaycastHit hit, bool hitTriggers = true)
    {
        Camera? camera = Camera.Main(runtime);
        if (camera is null)
        {
            hit = default;
            return false;
        }

        // The far clip distance bounds the ray, so nothing beyond the camera's range is hit.
        return Raycast(camera.ScreenPointToRay(screenPoint), out hit, camera.FarClip, hitTriggers);
    }

    internal void Add(Collider collider)
    {
        // A collider enabled again keeps its first id, so the order within its pairs stays stable.
        if (collider.Id == 0)
        {
            collider.Id = nextColliderId++;
        }

        colliders.Add(collider);

        // The pointer hit tester is registered once, with the first collider.
        if (hitTester is null)
        {
            hitTester = new ColliderHitTester(this);
            runtime.Input.AddHitTester(hitTester, HitLayer.World);
        }
    }

    internal void Remove(Collider collider) => colliders.Remove(collider);

    internal void Add(Rigidbody body) => bodies.Add(body);

    internal void Remove(Rigidbody body) => bodies.Remove(body);

    private static bool Touches(in ColliderEntry a, in ColliderEntry b)
    {
        // Also true when both are null, which rules out two static colliders.
        if (a.Body == b.Body)
        {
            return false;
        }

        // Two solid colliders need a simulated body between them: a kinematic body against a
        // static wall gives no contact, but does if either is a trigger.
        if (!a.Collider.IsTrigger && !b.Collider.IsTrigger && !IsSimulated(a.Body) && !IsSimulated(b.Body))
        {
            return false;
        }

        return Overlap.Test(a.Shape, b.Shape);
    }

    private static bool IsSimulated(Rigidbody? body) => body is { IsKinematic: false };

    private void FindContacts()
    {
        entries.Clear();
        foreach (Collider collider in colliders)
        {
            // Body and shape are looked up once per collider here, not once per pair below.
            entries.Add(new ColliderEntry(collider, collider.AttachedRigidbody, collider.ToWorld()));
        }

        (previousContacts, contacts) = (contacts, previousContacts);
        // After the swap this holds the contacts from two runs ago; clearing it reuses its
        // storage.
        contacts.Clear();
        for (int i = 0; i < entries.Count; i++)
        {
            // Starting past i visits each pair once, so four colliders take six tests and no pair
            // is added twice.
            for (int j = i + 1; j < entries.Count; j++)
            {
                ColliderEntry a = entries[i];
                ColliderEntry b = entries[j];
                if (!Touches(a, b))
                {
                    continue;
                }

                var pair = new ColliderPair(a.Collider, b.Collider);
                if (previousContacts.TryGetValue(pair, out bool wasTrigger))
                {
                    // The kind from the beginning is carried on, so switching IsTrigger during a
                    // contact still ends it with the matching exit event.
                    contacts.Add(pair, wasTrigger);
                }
                else
                {
                    bool isTrigger = a.Collider.IsTrigger || b.Collider.IsTrigger;
                    contacts.Add(pair, isTrigger);
                    events.Add(new ContactEvent(pair, isTrigger, IsEnter: true));
                }
            }
        }

        foreach ((ColliderPair pair, bool isTrigger) in previousContacts)
        {
            // A disabled collider has left the list, so its pairs vanish too; the active checks
            // keep that from being reported as a separation.
            if (!contacts.ContainsKey(pair) && pair.First.IsActiveAndEnabled && pair.Second.IsActiveAndEnabled)
            {
                events.Add(new ContactEvent(pair, isTrigger, IsEnter: false));
            }
        }
    }

    private void Tell(ContactEvent contact, Collider self, Collider other)
    {
        // A handler called earlier in this run may have switched this collider off.
        if (!self.IsActiveAndEnabled)
        {
            return;
        }

        receivers.Clear();
        self.Node.GetAll(receivers);
        Rigidbody? body = self.AttachedRigidbody;
        // A body on an ancestor node hears of the contact too; on the same node its behaviours are
        // already gathered.
        if (body is not null && body.Node != self.Node)
        {
            body.Node.GetAll(receivers);
        }

        Collision collision = default;
        if (!contact.IsTrigger)
        {
            // Computed at delivery from current transforms, for each side separately, with the
            // normal taken from the other shape.
            Vector3 point = other.ToWorld().SurfacePoint(self.ToWorld().Center, out Vector3 normal);
            collision = new Collision(self, other, point, normal);
        }

        foreach (Behaviour receiver in receivers)
        {
            // Checked per receiver, because one handler can disable the next.
            if (receiver.IsActiveAndEnabled)
            {
                Deliver(receiver, contact, other, collision);
            }
        }

        receivers.Clear();
    }

    private void Deliver(Behaviour receiver, ContactEvent contact, Collider other, in Collision collision)
    {
        try
        {
            // The conditions matter for a receiver with several handler interfaces: a case whose
            // condition fails falls through to the next, so exactly the fitting method is called,
            // or none.
            switch (receiver)
            {
                case ITriggerEnterHandler handler when contact.IsTrigger && contact.IsEnter:
                    handler.OnTriggerEnter(other);
                    break;
                case ITriggerExitHandler handler when contact.IsTrigger && !contact.IsEnter:
                    handler.OnTriggerExit(other);
                    break;
                case ICollisionEnterHandler handler when !contact.IsTrigger && contact.IsEnter:
                    handler.OnCollisionEnter(collision);
                    break;
                case ICollisionExitHandler handler when !contact.IsTrigger && !contact.IsEnter:
                    handler.OnCollisionExit(collision);
                    break;
            }
        }
        catch (Exception exception)
        {
            // Logging here lets the remaining receivers and events go on after one handler throws.
            runtime.Log.Exception(exception);
        }
    }
}
