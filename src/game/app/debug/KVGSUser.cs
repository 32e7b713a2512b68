/// <summary>A player as a game server would know them.</summary>
public sealed class KVGSUser
{
    public string deviceIdentifier = "", userId = "";
    public long currency1, currency2;
    public bool authenticated;

    public void InitPlayerCurrency(long amount) => currency1 = amount;

    public void InitPlayerCurrency2(long amount) => currency2 = amount;
}
