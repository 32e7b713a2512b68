/// <summary>A car's four visible tyres.</summary>
public sealed record WT(SceneObject wheelFL, SceneObject wheelFR, SceneObject wheelRL, SceneObject wheelRR);
