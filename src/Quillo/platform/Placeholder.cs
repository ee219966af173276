/*
 * Declares an empty static class, with no state or behaviour.
 */
namespace Quillo.Platform;

internal static class Placeholder { }
