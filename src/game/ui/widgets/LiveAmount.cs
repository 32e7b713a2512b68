/// <summary>Keeps the label on its object showing an amount.</summary>
public sealed class LiveAmount(Func<int> amount) : Component
{
    Shown<int> shown;

    protected override void OnInterfacePass()
    {
        if (shown.ChangesTo(amount()))
            Require<Label>().Text = amount().Grouped();
    }
}
