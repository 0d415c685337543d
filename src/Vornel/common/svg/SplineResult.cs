/*
 * Pairs a curve's position with its tangent at one parameter.
 */
using System.Numerics;

public readonly record struct SplineResult(Vector3 Position, Vector3 Tangent);
