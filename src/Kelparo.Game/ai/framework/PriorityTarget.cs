/*
 * Pairs a target with its priority when a goal's ranking is copied out.
 */
namespace Kelparo.Game;

public readonly record struct PriorityTarget(IBehaviourTarget target, Fixed priority);
