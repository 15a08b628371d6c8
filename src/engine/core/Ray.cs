/*
 * Pairs a starting point with a direction, which Camera.RayThrough supplies normalised.
 */
namespace AnglerBay.Engine.Core;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction);
