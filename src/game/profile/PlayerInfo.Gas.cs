using KV.Energy;

public sealed partial class PlayerInfo
{
    public const int maxEnergy = 10;

    /// <summary>Seconds of wall time for one unit of gas.</summary>
    public float refillTime = 300;

    string refillTimer = "";

    /// <summary>The gas balance. Setting it starts or stops the refill countdown.</summary>
    public int Energy
    {
        get => userData.energy;
        set
        {
            bool rises = value > userData.energy;
            Store(ref userData.energy, value);
            if (value < maxEnergy)
                EnergyTimeHandler.Instance?.OnEnergyExhausted();
            else
                EnergyTimeHandler.Instance?.OnMaxEnergyReached();
            if (rises)
                Celebrate("Energy");
        }
    }

    /// <summary>The time to the next unit, as text.</summary>
    public string RefillTimer
    {
        get => Energy == maxEnergy ? refillTimer = "0:00" : refillTimer;
        set => refillTimer = value;
    }

    public void AddEnergy(int amount) => Energy = Math.Min(Energy + amount, maxEnergy);

    /// <summary>Has no effect: missions are not charged gas.</summary>
    public void ConsumeEnergy(int amount) { }
}
