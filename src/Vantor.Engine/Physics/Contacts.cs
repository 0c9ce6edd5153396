namespace Vantor.Engine;

/// <summary>Remembers which colliders touch, and turns the changes of a step into contact steps.</summary>
internal static class Contacts
{
    private static readonly List<Pair> Before = [];
    private static readonly List<Pair> Now = [];
    private static readonly HashSet<long> KeysBefore = [];
    private static readonly HashSet<long> KeysNow = [];

    public static void Note(Collider a, Collider b) => Now.Add(new(a, b, KeyOf(a, b)));

    /// <summary>All exits come first, so stepping from one volume into the next ends inside the next.</summary>
    public static void Report()
    {
        if (NothingChanged()) ReportStays();
        else ReportChanges();
        Now.Clear();
    }

    // Most steps find the very pairs of the step before, in the same order.
    private static bool NothingChanged()
    {
        if (Now.Count != Before.Count) return false;
        for (int i = 0; i < Now.Count; i++)
        {
            if (Now[i].Key != Before[i].Key) return false;
        }
        return true;
    }

    // What the full report below does when every pair stays: nothing enters or leaves, and every pair is kept.
    private static void ReportStays()
    {
        Before.Clear();
        foreach (var pair in Now)
        {
            Before.Add(pair);
            if (pair.Stands && pair.IsTrigger) pair.Send(Contact.TriggerStay);
        }
    }

    private static void ReportChanges()
    {
        foreach (var pair in Now) KeysNow.Add(pair.Key);
        foreach (var pair in Before)
        {
            if (pair.IsTrigger && !KeysNow.Contains(pair.Key)) pair.Send(Contact.TriggerExit);
        }
        Before.Clear();
        foreach (var pair in Now)
        {
            bool isNew = !KeysBefore.Contains(pair.Key);

            // An earlier step may have switched a collider off; what never entered must not leave later.
            if (pair.Stands || !isNew) Before.Add(pair);
            if (!pair.Stands) continue;
            if (pair.IsTrigger) pair.Send(isNew ? Contact.TriggerEnter : Contact.TriggerStay);
            else if (isNew) pair.Send(Contact.CollisionEnter);
        }
        KeysNow.Clear();
        KeysBefore.Clear();
        foreach (var pair in Before) KeysBefore.Add(pair.Key);
    }

    private static long KeyOf(Collider a, Collider b) => (long)Math.Min(a.Id, b.Id) << 32 | (uint)Math.Max(a.Id, b.Id);

    private readonly record struct Pair(Collider A, Collider B, long Key)
    {
        public bool IsTrigger => A.IsTrigger || B.IsTrigger;
        public bool Stands => A.IsRunning && B.IsRunning && Key == KeyOf(A, B);

        public void Send(Contact contact)
        {
            Tell(A, contact, B);
            Tell(B, contact, A);
        }

        private static void Tell(Collider own, Contact contact, Collider other)
        {
            Tell(own.SceneObject, contact, other);
            if (own.Body is { } body && body.SceneObject != own.SceneObject) Tell(body.SceneObject, contact, other);
        }

        private static void Tell(SceneObject listener, Contact contact, Collider other)
        {
            if ((listener.ContactSteps & contact) == 0) return;
            for (int i = 0; i < listener.Components.Count; i++) listener.Components[i].Run(contact, other);
        }
    }
}

/// <summary>One contact, or a set of them.</summary>
[Flags]
internal enum Contact
{
    None = 0,
    TriggerEnter = 1 << 0,
    TriggerStay = 1 << 1,
    TriggerExit = 1 << 2,
    CollisionEnter = 1 << 3,
}
