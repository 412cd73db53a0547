/*
 * Compares two players by the number a subclass returns from ScoreOf, and breaks ties by
 * equalResolver; Compare casts the result to int, so the numbers of eSortResult carry the sign.
 */
using static Vantrel.VTSocial.cSocialPlayerManager;

namespace Vantrel.VTSocial;

/// <summary>Orders players by a score, and says where I stand among those who have the same.</summary>
internal abstract class ScoreOrder(eEqualResult equalResolver, bool descending) : Comparer<cSocialPlayer>
{
    public override int Compare(cSocialPlayer? x, cSocialPlayer? y) => (int)Order(x!, y!);

    protected abstract int ScoreOf(cSocialPlayer player);

    private static eSortResult XFirstIf(bool condition) => condition ? eSortResult.RETURN_X : eSortResult.RETURN_Y;

    private eSortResult Order(cSocialPlayer x, cSocialPlayer y)
    {
        if (ScoreOf(x) != ScoreOf(y))
        {
            // With 300 against 200, x goes first when descending and y when ascending.
            return XFirstIf((ScoreOf(x) > ScoreOf(y)) == descending);
        }

        // The resolver matters only when exactly one of the two is me.
        return equalResolver == eEqualResult.FIRST_FOUND || x.IsMe == y.IsMe
            ? eSortResult.RETURN_EQUAL
            : XFirstIf(x.IsMe == (equalResolver == eEqualResult.ME_FIRST));
    }
}
