using Zephrad.Vehicles;

public sealed partial class TrafficSystemVehicle
{
    /// <summary>The collider for driving, and the one that stands in for it while the car is left to the physics.</summary>
    public Collider? m_collider, m_colliderOnCrash;

    /// <summary>Counts every step of a touch as a crash, triggers too, in place of its begin and end.</summary>
    public bool m_strictCrashCheck;

    public float m_timetoWaitAfterCrash = 4, m_timetoWaitAfterCrashTimer;

    /// <summary>Contacts with hazards that have not ended yet.</summary>
    public int m_crashes;

    public bool m_playHornOnCrash = true;

    public bool CrashDetected { get; set; }

    /// <summary>People and driven cars. Two traffic cars that touch have not crashed.</summary>
    public static bool IsCollisionHazard(SceneObject obj) =>
        obj.Get<PedestrianObject>() is not null || obj.Get<CarController>() is not null;

    public void Crashed() => SetCrashed(true);

    public void CrashOverCheck()
    {
        if (m_timetoWaitAfterCrashTimer >= m_timetoWaitAfterCrash && (m_strictCrashCheck || m_crashes <= 0))
            SetCrashed(false);
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (m_strictCrashCheck || !IsCollisionHazard(contact.Object))
            return;

        m_crashes++;
        Crashed();
        if (m_playHornOnCrash)
            PlaySoundHorn();
    }

    protected override void OnContactEnd(Contact contact)
    {
        // Destroyed objects answer no question about their components, yet their contact was counted.
        bool wasHazard = contact.Object.IsAlive() ? IsCollisionHazard(contact.Object) : m_crashes > 0;
        if (m_strictCrashCheck || !wasHazard)
            return;

        m_crashes--;
        Crashed();
        CrashOverCheck();
    }

    protected override void OnContactStay(Contact contact) => CheckStrictly(contact.Object);

    protected override void OnTriggerStay(Collider other) => CheckStrictly(other.Owner);

    void CheckStrictly(SceneObject touched)
    {
        if (m_strictCrashCheck && IsCollisionHazard(touched))
            Crashed();
    }

    void SetCrashed(bool crashed)
    {
        m_timetoWaitAfterCrashTimer = 0;
        CrashDetected = crashed;
        m_rigidbody?.UsesGravity = crashed;
        UseCrashCollider(crashed);
    }

    void UseCrashCollider(bool crashed)
    {
        if (m_colliderOnCrash is null)
            return;

        m_colliderOnCrash.Enabled = crashed;
        m_collider?.Enabled = !crashed;
    }
}
