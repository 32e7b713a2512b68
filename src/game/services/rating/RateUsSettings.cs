/// <param name="numberOfStarsToAcceptReview">The lowest rating that leads on to the store.</param>
public sealed record RateUsSettings(float numberOfStarsToAcceptReview, string email, string subject, string body);
