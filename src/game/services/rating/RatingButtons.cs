// The rating popup's buttons, each of which only forwards its press.

public sealed class ButtonRateUs() : Button(() => RateUsManager.self?.OpenRateUsURL());

public sealed class ButtonSendEmail() : Button(() => RateUsManager.self?.SendEmail());

public sealed class ButtonClose() : Button(RateUsManager.HideRateUsWindows);

public sealed class ButtonShowRatingWindows(Label text) : Button(() => RateUsManager.ShowRateUs(!RateUsManager.RateUsIsVisible()))
{
    protected override void OnFrame() => text.Text = RateUsManager.RateUsIsVisible() ? "Hide Rating Windows" : "Show Rating Windows";
}
