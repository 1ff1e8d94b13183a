/*
 * Declares one empty static class, with no state or behaviour.
 */
namespace Munvel.Data;

public static class Placeholder;
