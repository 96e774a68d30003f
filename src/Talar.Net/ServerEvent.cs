/*
 * Pairs an event's name with its data, both fixed at construction.
 */
namespace Talar.Net;

sealed record ServerEvent(string Name, Reply Data);
