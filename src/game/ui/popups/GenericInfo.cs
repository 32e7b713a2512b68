/// <param name="toaster">The message clears itself.</param>
public sealed record GenericInfo(string titleText, string infoText, bool toaster);
