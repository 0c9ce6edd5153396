/*
 * Groups three whole numbers that compare and hash by value.
 */
namespace Vantor.Engine;

public readonly record struct Vector3Int(int X, int Y, int Z);
