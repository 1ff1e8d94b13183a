/*
 * Moves the player state into the record (CopyFrom) and back (CopyTo). Single values are assigned,
 * while lists go through the merge methods, which fill the target with new objects, so that
 * neither side holds the other's entries. Statistics are cloned for the same reason. The two
 * methods mirror each other, and a member added to one needs its line in the other, or it is lost
 * between save and load.
 */
using System.Globalization;

namespace Munvel.Data;

// Between the player state and its stored image, in both directions.
public sealed partial class SaveData
{
    public void CopyFrom(UserData state)
    {
        homeName = state.homeName;
        ruby = state.ruby;
        coin = state.coin;
        contract = state.contract;
        rebirth = state.rebirth;
        rebirthPoint = state.rebirthPoint;
        clientVersion = state.clientVersion;
        serverTime = state.serverTime;
        isFBLike = state.isFBLike;
        isReview = state.isReview;
        isNoAds = state.isNoAds;
        isNoAds1 = state.isNoAds1;
        isNotification = state.isNotification;
        isIntro = state.isIntro;
        lastUpdate = state.lastUpdate;
        isBGM = state.isBGM;
        isSFX = state.isSFX;

        // These calls can change the state as well: lacking costumes, and the defaults for an
        // empty field or building list, are added to the source, and mission ids are updated in
        // it.
        CopyAchievement(state.achievement, achievement);
        CopyBuff(state.buffList, buffList);
        CopyAlly(state.allyList, allyList);
        CopySkill(state.skillList, skillList);
        CopyCostume(state.costumeList, costumeList);
        CopyField(state.fieldList, fieldList);
        CopyBuild(state.buildList, buildList);
        CopyAlbum(state.albumList, albumList);

        statistics = state.statistics.Clone();
        // Set on the clone, after it is made, as the lifetime coins are a number in the state but
        // text in the record.
        statistics.TotalCoin = state.TotalCoin.ToString(CultureInfo.InvariantCulture);
    }

    public void CopyTo(UserData state)
    {
        // A name is taken up as it was stored. Only one of many thousands of characters would make every save slow.
        state.homeName = homeName is null ? null : TextElements.Head(homeName, UserData.StoredHomeNameLength);
        state.ruby = ruby;
        state.coin = coin;
        state.contract = contract;
        state.rebirth = rebirth;
        state.rebirthPoint = rebirthPoint;
        state.clientVersion = clientVersion;
        state.serverTime = serverTime;
        state.isFBLike = isFBLike;
        state.isReview = isReview;
        state.isNoAds = isNoAds;
        state.isNoAds1 = isNoAds1;
        state.isNotification = isNotification;
        state.isIntro = isIntro;
        state.lastUpdate = lastUpdate;
        state.isBGM = isBGM;
        state.isSFX = isSFX;

        // The source comes first. Both lists have the same type, so swapped arguments would still
        // compile and overwrite the record.
        CopyAchievement(achievement, state.achievement);
        CopyBuff(buffList, state.buffList);
        CopyAlly(allyList, state.allyList);
        CopySkill(skillList, state.skillList);
        CopyCostume(costumeList, state.costumeList);
        CopyField(fieldList, state.fieldList);
        CopyBuild(buildList, state.buildList);
        CopyAlbum(albumList, state.albumList);

        // The record has no member for this, so nothing from before the copy stays behind.
        state.skill = null;
        state.statistics = statistics.Clone();
        // A missing total counts as 0; other text must be a whole number, or Parse throws.
        state.TotalCoin = BigInteger.Parse(statistics.TotalCoin ?? "0", CultureInfo.InvariantCulture);
    }
}
