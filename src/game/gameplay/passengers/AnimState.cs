/// <summary>What a figure's animator is asked to play.</summary>
public enum AnimState { Idle, Walking, Running, Waving, TakingIn, Celebrating, Dodging1, Dodging2 }
