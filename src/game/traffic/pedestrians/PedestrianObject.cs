/*
 * Walks a person along a chain of pavement nodes. Spawn sets the place and the first node, and the
 * SetOff routine draws the personal variations, holds the walker still for a random delay and then
 * gives it a pace. In each frame in view, OnFrame goes to Step, which walks to the current node,
 * waits there while the node says so, or leaves for the one that NextNode returns. After creation,
 * changes of pace go through DetermineSpeed, which keeps the animation in step with them.
 */
using Zephrad.Vehicles;

/// <summary>Somebody who walks from node to node, for as long as a camera looks.</summary>
public sealed class PedestrianObject : Component
{
    public enum PathingStatus { RANDOM }

    public const string IdleFlag = "idle", SpeedValue = "speed";

    /// <summary>The beginning of the warning that a pedestrian has nowhere left to walk, and stands for good.</summary>
    public const string NoCurrentNode = "warning null current node for pedestrian name : ";

    /// <summary>The share of the top speed above which the clip player runs.</summary>
    const float RunningShare = 0.35f;

    public PedestrianSystem.ObjectFrequency m_assetFrequency;
    public PathingStatus m_pathingStatus;
    public PedestrianNode? m_currentNode;
    /// <summary>
    /// The top speed is also a divisor in DetermineAnimation, so it has to stay above zero.
    /// </summary>
    public float m_minSpeed = 1, m_maxSpeed = 1;
    public float m_percentageOfSpeedToUse = 1;
    /// <summary>
    /// m_speed is the pace asked for and m_currentSpeed the pace walked, after variation and share.
    /// A stored speed of 0 means that no wait is pending.
    /// </summary>
    public float m_speed, m_speedStoredWhileWaiting, m_currentSpeed, m_speedVariation;
    public float m_startMovingDelayMin, m_startMovingDelayMax;
    public float m_rotationSpeed = 3.5f;
    public bool m_onlyRotYAxis = true, m_lookAtNode = true;

    /// <summary>How many of the last nodes the walker does not go back to.</summary>
    public int m_nodeVisitThreshold = 2;

    public Vector3 m_offsetPosVal;

    /// <summary>Steered through its flags; preferred to <see cref="m_animation"/>, which is told clips by name.</summary>
    public Animator? m_animator, m_animation;

    public string m_animationIdleStr = "idle", m_animationWalkStr = "walk", m_animationRunStr = "run";
    public float m_lanePosXVariation, m_lanePosZVariation;
    public bool m_inCollision, isVisible;

    /// <summary>
    /// A ring of the nodes left last. The index marks the slot to be overwritten next, and unused
    /// slots are null.
    /// </summary>
    PedestrianNode?[] m_prevPedestrianNodes = [];
    int m_nodeVisitIndex;

    /// <summary>Standing on the current node.</summary>
    public bool ThresholdReached { get; set; }

    /// <summary>
    /// Takes the offset off, so that the position plus m_offsetPosVal falls on a_pos.
    /// </summary>
    public void Spawn(Vector3 a_pos, PedestrianNode? a_startNode, SceneObject? pedestrianParent)
    {
        Object.Position = a_pos - m_offsetPosVal;
        m_currentNode = a_startNode;
        Object.SetParent(pedestrianParent);
    }

    public bool HasVisitedNode(PedestrianNode a_node) => Array.IndexOf(m_prevPedestrianNodes, a_node) >= 0;

    /// <summary>
    /// With a speed of 1, a variation of 0.5 and a share of 0.8 the walker moves at 1.2. A stop
    /// needs the override, because 0 would otherwise still come out as (0 + 0.5) * 0.8 = 0.4.
    /// </summary>
    public void DetermineSpeed(float a_speed, bool a_overrideCurrentSpeed = false)
    {
        m_speed = a_speed;
        m_currentSpeed = a_overrideCurrentSpeed ? a_speed : (a_speed + m_speedVariation) * m_percentageOfSpeedToUse;

        // The legs follow every change of pace, or people would march on the spot at a crossing.
        DetermineAnimation();
    }

    public static bool IsVehicle(SceneObject obj) =>
        obj.Get<TrafficSystemVehicle>() is not null || obj.Get<CarController>() is not null;

    // A walker answers the calls of a traffic agent, but steps itself and so has nothing to do in them.
    public void CommonUpdate() { }

    public void RegisterTrafficAgent() { }

    public void UnregisterTrafficAgent() { }

    public bool IsVisible() => false;

    public SceneObject? GetGameObject() => this.IsAlive() ? Object : null;

    protected override void OnCreate()
    {
        // Of the city's thousands only the few dozen in view walk.
        SkipsFrames = !isVisible;
        m_speed = RandomSpeed();
        // The ring gets its length here once, so a later change of the threshold has no effect. A
        // threshold of 0 leaves it empty, which Leave allows for.
        m_prevPedestrianNodes = new PedestrianNode?[m_nodeVisitThreshold];
        if (PedestrianSystem.Instance.IsAlive())
            PedestrianSystem.Instance.RegisterObject(this);
    }

    protected override void OnEnable() => DetermineSpeed(RandomSpeed());

    protected override void OnFirstFrame() => StartRoutine(SetOff());

    protected override void OnBecameVisible()
    {
        isVisible = true;
        SkipsFrames = false;
        DetermineAnimation();
    }

    protected override void OnBecameInvisible()
    {
        isVisible = false;
        SkipsFrames = true;
    }

    protected override void OnFrame()
    {
        if (!isVisible)
            return;

        // A collision merely skips the step. The speed stays as it was, so the walk goes on as
        // soon as the flag is cleared.
        if (m_currentNode is not { } node)
            StandStill();
        else if (!m_inCollision)
            Step(node);
    }

    protected override void OnContactBegin(Contact contact)
    {
        // Switches off collision between these two colliders alone; the walker still touches
        // everything else.
        if (IsVehicle(contact.Object))
            Physics.IgnoreCollision(contact.OwnCollider, contact.Collider);
    }

    float RandomSpeed() => Rng.Range(m_minSpeed, m_maxSpeed);

    IEnumerator<Wait> SetOff()
    {
        if (PedestrianSystem.Instance is var system && system.IsAlive())
        {
            m_speedVariation = Rng.Range(0, system.m_globalSpeedVariation);
            m_lanePosXVariation = Rng.Range(-system.m_globalLanePosVariation, system.m_globalLanePosVariation);
            m_lanePosZVariation = Rng.Range(-system.m_globalLanePosVariation, system.m_globalLanePosVariation);
        }

        // The pace must be zero during the delay, since OnFrame already calls Step meanwhile. The
        // speed drawn afterwards takes in the variation set above.
        StandStill();
        yield return Wait.Seconds(Rng.Range(m_startMovingDelayMin, m_startMovingDelayMax));
        DetermineSpeed(RandomSpeed());
    }

    /// <summary>
    /// Takes one branch a frame: the frame that notices the arrival does not yet wait or leave.
    /// </summary>
    void Step(PedestrianNode node)
    {
        if (!ThresholdReached)
            WalkTo(node.Object.Position);
        else if (node.m_waitAtNode)
            WaitAtNode();
        else
            Leave(node);
    }

    void WalkTo(Vector3 target)
    {
        const float SamePlace = 1e-3f;
        var position = Object.Position;
        // Measured before the move, so arrival shows one frame after the last step. MoveTowards
        // does not overshoot, and that lets so small a distance suffice at any frame rate.
        ThresholdReached = Vector3.Distance(position, target) < SamePlace;
        if (ThresholdReached)
            return;

        Object.Position = Vector3.MoveTowards(position, target, m_currentSpeed * Clock.DeltaTime);
        // The lane variation bends only the direction faced; the path still runs straight to the
        // node.
        var direction = target + new Vector3(m_lanePosXVariation, 0, m_lanePosZVariation) - (position + m_offsetPosVal);
        // At a rotation speed of 3.5 and a frame of 0.02 s the walker makes 0.07 of the remaining
        // turn. The clamp keeps a long frame from turning it past the target.
        float blend = Maths.Clamp01(m_rotationSpeed * Clock.DeltaTime);
        if (m_lookAtNode)
            Object.Rotation = Quaternion.Slerp(Object.Rotation, Quaternion.LookAlong(direction), blend);
        if (m_onlyRotYAxis)
            Object.Rotation = Quaternion.FromHeading(Object.Heading);
    }

    void WaitAtNode()
    {
        // This runs in each frame of the wait. From the second on m_speed is 0, and without the
        // test that would overwrite the pace to be restored.
        if (m_speed != 0)
            m_speedStoredWhileWaiting = m_speed;
        StandStill();
    }

    void StandStill()
    {
        // Once both speeds are zero nothing is left to do, which spares the animation a fresh call
        // in each frame.
        if (m_speed != 0 || m_currentSpeed != 0)
            DetermineSpeed(0, a_overrideCurrentSpeed: true);
    }

    void Leave(PedestrianNode node)
    {
        if (m_speedStoredWhileWaiting != 0)
            DetermineSpeed(m_speedStoredWhileWaiting);
        m_speedStoredWhileWaiting = 0;

        if (m_prevPedestrianNodes.Length > 0)
        {
            // The node is noted before NextNode is asked, so HasVisitedNode already answers true
            // for it. With two slots, leaving A, B and C puts C in the place of A.
            m_prevPedestrianNodes[m_nodeVisitIndex] = node;
            m_nodeVisitIndex = (m_nodeVisitIndex + 1) % m_prevPedestrianNodes.Length;
        }

        m_currentNode = node.NextNode(this);
        // Logged once for each dead end, because OnFrame then finds no node and no longer comes
        // here.
        if (m_currentNode is null)
            Log.Warning(NoCurrentNode + Object.Name);
        ThresholdReached = false;
    }

    void DetermineAnimation()
    {
        bool isIdle = m_currentSpeed <= 0;
        if (m_animator is not null)
        {
            m_animator.SetBool(IdleFlag, isIdle);
            if (!isIdle)
                m_animator.SetBool(m_animationWalkStr, true);
            // May exceed 1: a top speed of 1 with a variation of 0.5 can give 1.5.
            m_animator.SetFloat(SpeedValue, m_currentSpeed / m_maxSpeed);
        }
        else if (m_animation is not null)
        {
            // With a top speed of 1 and a variation of 0.5, running starts above 0.35 * 1.5 =
            // 0.525.
            bool runs = m_currentSpeed / (m_maxSpeed + m_speedVariation) > RunningShare;
            string clip = isIdle ? m_animationIdleStr : runs ? m_animationRunStr : m_animationWalkStr;
            // Starts a clip only if it is another one or has ended, or each change of pace would
            // throw the legs back to the first frame.
            if (!m_animation.IsPlaying || m_animation.Clip?.Name != clip)
                m_animation.Play(clip);
        }
    }
}
