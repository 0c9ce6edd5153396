/*
 * Carries the calculated health and attack as a value, so changing a copy leaves the source as it
 * was.
 */
namespace Vantor;

public record struct TavvikStatistics(float maxHealth, float attack);
