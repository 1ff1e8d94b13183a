/*
 * Blends in decimal, since float would lose digits of large longs.
 */
namespace Munvel.Core;

public sealed class NumberLongUI : NumberLabel<long>
{
    protected override long Between(long from, long to, float share) => (long)(from + ((decimal)to - from) * (decimal)share);
}
