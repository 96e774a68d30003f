/*
 * Ends a rig operation with a message and, where there is one, the underlying cause.
 */
namespace Talar.Rig;

sealed class RigException(string message, Exception? cause = null) : Exception(message, cause);
