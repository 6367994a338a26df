/*
 * Handles purchases for coins, paid videos and the collecting of rewards. Energy and voices bought
 * here reach the career through HandOver, as collected rewards do, while gold and silver products
 * stand for transfer offers and go on to TransferEvents. Replies are built last, so that they show
 * the career after the change.
 */
using Microsoft.AspNetCore.Http;

namespace Kelparo.Backend;

internal static class StoreEvents
{
    private const int MaxProductIdLength = 96;

    /// <summary>Sells for coins only: nothing here could verify a payment of money.</summary>
    public static ScriptData Buy(Visit visit, Fields attributes)
    {
        var product = attributes.Text("bundle", MaxProductIdLength);
        if (attributes.Int("isInapp", max: 1) == 1 || IsOfKind(product, "coin."))
        {
            throw new Refusal("PRODUCT", "PRICED_IN_MONEY");
        }

        if (IsOfKind(product, "gold") || IsOfKind(product, "silver"))
        {
            var support = attributes.Object("supportData");
            // A negative id must stop here, because Deal would take it as a sale.
            return support.Int("transferID", min: -1) >= 0 ? TransferEvents.Deal(visit, support) : throw UnknownProduct();
        }

        var (price, goods) = product switch
        {
            Economy.EnergyProduct => (Economy.EnergyPrice, Reward.FullEnergy),
            Economy.PrizeVoiceProduct => (Economy.PrizeVoicePrice, Reward.Voice(product)),
            _ => throw UnknownProduct(),
        };
        // An unknown product or a missing club is refused before any coins are taken.
        visit.Career.RequireClub();
        visit.Career.Pay(price);
        return HandOver(visit, [goods]);
    }

    /// <summary>
    /// The game asks before it plays the film and can ask again only once that is over, so two rewards are never closer
    /// than the shortest film. A clock put back is given the benefit of the doubt.
    /// </summary>
    public static ScriptData PayForVideo(Visit visit)
    {
        var career = visit.Career;
        if (career.PaidVideos is [.., var last] && visit.Now - last is var since
            && since >= TimeSpan.Zero && since < visit.Content.ShortestFilm)
        {
            throw new Refusal("VIDEO", "TOO_SOON", StatusCodes.Status429TooManyRequests);
        }

        // Payments of other UTC days are dropped only after the wait was checked: with a shortest
        // film of 10 seconds, one paid at 23:59:55 still blocks a request at 00:00:02. What
        // remains is the count for today.
        career.PaidVideos.RemoveAll(paid => paid.UtcDateTime.Date != visit.Now.UtcDateTime.Date);
        if (career.PaidVideos.Count >= Economy.VideosPerDay)
        {
            throw new Refusal("VIDEO", "DAILY_LIMIT", StatusCodes.Status429TooManyRequests);
        }

        career.PaidVideos.Add(visit.Now);
        career.Earn(Economy.VideoReward);
        return visit.Reply();
    }

    public static ScriptData CollectRewards(Visit visit)
    {
        var rewards = visit.Career.Rewards;
        // A new list takes its place, as HandOver still has to walk the old one; clearing that
        // would lose the rewards.
        visit.Career.Rewards = [];
        return HandOver(visit, rewards);
    }

    private static ScriptData HandOver(Visit visit, List<Reward> goods)
    {
        goods.ForEach(reward => reward.GiveTo(visit.Career));
        var reply = goods.Contains(Reward.FullEnergy) ? visit.Reply().Squad() : visit.Reply();
        return goods.Exists(reward => reward.Type == Reward.VoiceType) ? reply.CompletedRewards() : reply;
    }

    private static bool IsOfKind(string product, string kind) =>
        product.StartsWith(Economy.ProductPrefix + kind, StringComparison.Ordinal);

    private static Refusal UnknownProduct() => new("PRODUCT", "UNKNOWN");
}
