namespace Tarnvox.Battle;

/// <summary>Where a shot leaves a model, along the transform's forward axis.</summary>
public readonly record struct FirePointSet(Transform? trans, int ftype = 0);
