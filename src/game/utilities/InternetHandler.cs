using System.Net.NetworkInformation;

/// <summary>
/// The connectivity check. It asks the system whether a network is up, because the game sends nothing off the machine.
/// </summary>
public sealed class InternetHandler : Singleton<InternetHandler>
{
    public bool isCheckingInternet;

    public void CheckInternet(Action<bool> onResult)
    {
        if (isCheckingInternet)
            onResult(false);
        else
            StartRoutine(Check(onResult));
    }

    static IEnumerator<Wait> Check(Action<bool> onResult)
    {
        bool? isUp = null;
        Runtime.Current.RunInBackground(NetworkInterface.GetIsNetworkAvailable,
            check => isUp = check.IsCompletedSuccessfully && check.Result);
        while (isUp is null)
            yield return Wait.NextFrame;
        onResult(isUp.Value);
    }
}
