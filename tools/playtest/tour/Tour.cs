namespace Zephrad.Playtest;

/// <summary>One leg of the tour: a player who takes numbered pictures on the way.</summary>
sealed class Tour(Player player, string pathPrefix)
{
    public Player Player => player;
    public int Pictures { get; private set; }

    /// <param name="settle">Seconds to wait first, for what is still easing in.</param>
    public void Snap(string name, float settle = 0)
    {
        player.Wait(settle);
        player.Screenshot($"{pathPrefix}-{++Pictures:00}-{name}.png");
    }
}
