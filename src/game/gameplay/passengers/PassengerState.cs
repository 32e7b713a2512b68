/// <summary>
/// Names the states under which Passenger looks up its BaseState components.
/// </summary>
public enum PassengerState { Waiting, RidingIn, TakingOff, Dodging }
