using System.Globalization;

namespace Munvel.Data;

/// <summary>
/// What the game can hold, member by member. Loading brings a record within these limits, and saving brings its own
/// record within the same ones first, so that the game reads back whatever it writes. Most limits guard what the game
/// could not run on at all (a level, id or costume that its tables lack, a time beyond the calendar, lifetime coins that
/// are no number, no current field); the others only keep a count at its least (a balance below 0, a hero below level
/// 1), which the game would run on as it stands.
/// </summary>
internal sealed class RecordLimits
{
    /// <summary>The longest of the lists' bounds below: a reader need take no more entries of a list than one past it.</summary>
    public const int LongestList = MostAlbums;

    private const int Off = 0;
    private const int On = 1;

    // Each list is bounded a hundredfold beyond what play makes of it, and each text that the game does not cut on its
    // own far beyond what it writes there, so that the longest record within them all is stored well within what a
    // launch reads, and the game reads back whatever it writes.
    private const int MostSkills = 600; // six skills
    private const int MostStaff = 1_500; // fifteen staff members
    private const int MostBuffs = 500; // one buff of each of five kinds runs at once
    private const int MostCostumes = 2_000; // the catalog holds ten, and may grow
    private const int MostFields = 600; // six fields
    private const int MostBuildings = 1_700; // the draw and sixteen buildings
    private const int MostAlbums = 4_500; // 45 album pages
    private const int MostMissions = 2_000; // twenty missions
    private const int MostMissionIdLength = 32; // "1" to "20", "munvel.a20", or a game service's id of a score of letters
    private const int MostLastUpdateLength = 100; // the date of the last cloud save

    // Lifetime coins of a hundred digits are more than any number of lifetimes of play make. Counting with millions of
    // digits takes minutes at every save.
    private const int MostTotalCoinDigits = 100;

    private bool changed;
    private bool isPlayable = true;

    /// <summary>Brings a record within the limits: true when anything had to change.</summary>
    public static bool Apply(SaveData record) => Apply(record, out _);

    /// <summary>
    /// As <see cref="Apply(SaveData)"/>; <paramref name="isPlayable"/> is false where the game could not have run on the
    /// record as it stood, and not only kept a count at its least.
    /// </summary>
    public static bool Apply(SaveData record, out bool isPlayable)
    {
        var limits = new RecordLimits();
        limits.Scalars(record);
        limits.Statistics(record.statistics);
        limits.Skills(record.skillList);
        limits.Buffs(record.buffList);
        limits.Staff(record.allyList);
        limits.Places(record);
        limits.MissionBounds(record.achievement);
        isPlayable = limits.isPlayable;
        return limits.changed;
    }

    private void Scalars(SaveData record)
    {
        AtLeast(ref record.ruby, 0);
        AtLeast(ref record.coin, 0);
        AtLeast(ref record.contract, 0);
        AtLeast(ref record.rebirth, 0);
        AtLeast(ref record.rebirthPoint, 0);
        Time(ref record.serverTime);
        Text(ref record.homeName);
        Text(ref record.lastUpdate);

        // A name is taken up as far as the state holds it, silently, as the state takes it.
        record.homeName = TextElements.Head(record.homeName!, UserData.StoredHomeNameLength);
        Cut(ref record.lastUpdate, MostLastUpdateLength);
        Within(ref record.isBGM, Off, On);
        Within(ref record.isSFX, Off, On);
    }

    private void Statistics(Statistics figures)
    {
        if (figures.TotalCoin is { } total && total.TrimStart('0').Length > MostTotalCoinDigits)
        {
            figures.TotalCoin = total.All(char.IsAsciiDigit) ? new string('9', MostTotalCoinDigits) : "0";
            changed = true;
        }
        else if (!BigInteger.TryParse(figures.TotalCoin, NumberStyles.None, CultureInfo.InvariantCulture, out _))
        {
            figures.TotalCoin = "0";
            Unplayable();
        }

        // Every number among the figures is a count or a time.
        figures.Describe(new CountsAndTimes(this));
        AtLeast(ref figures.TopLevel, 1);
    }

    private void Skills(List<Skill> skills)
    {
        Bound(skills, MostSkills);

        // Skills of other ids are no damage: the merge into the state drops them, as a record of a later build may hold some.
        skills.RemoveAll(skill => !Enum.IsDefined(skill.TableKey));
        foreach (Skill skill in skills)
        {
            // The hero's own skill starts at level 1, and its level is the hero's. Its table has a level 0, as every
            // other skill starts there.
            Within(ref skill.level, 0, BalanceManager.GetSkillLevelCount(skill.TableKey));
            if (skill.kind == Skill.KIND.SKILL)
            {
                AtLeast(ref skill.level, 1);
            }

            Time(ref skill.remainTime);
        }
    }

    private void Buffs(List<Skill> buffs)
    {
        Bound(buffs, MostBuffs, room: Enum.GetValues<Buff.KIND>().Length);
        Keep(buffs, buff => Enum.IsDefined((Buff.KIND)buff.ID));
        foreach (Skill buff in buffs)
        {
            if (buff.HasTable)
            {
                Within(ref buff.level, 0, BalanceManager.GetSkillLevelCount(buff.TableKey));
            }

            float seconds = buff.skilltime;
            Time(ref seconds);
            buff.skilltime = seconds;
            int power = buff.power;
            AtLeast(ref power, 0);
            buff.power = power;
            Time(ref buff.remainTime);
        }
    }

    private void Staff(List<Ally> staff)
    {
        Bound(staff, MostStaff);

        // As with skills, the merge drops staff members of other ids.
        staff.RemoveAll(ally => !Enum.IsDefined(ally.TableKey));
        foreach (Ally ally in staff)
        {
            Within(ref ally.level, 0, BalanceManager.GetAllyLevelCount(ally.TableKey));
            Time(ref ally.remainTime);
            Time(ref ally.poisonTime);
        }
    }

    private void Places(SaveData record)
    {
        // A load adds the catalog's costumes that a record lacks.
        Bound(record.costumeList, MostCostumes, room: CSVData.GetCostomeCount());

        // A costume that the catalog lacks does no harm until it is worn.
        foreach (Costume costume in record.costumeList.Where(costume => costume.isEquip && !costume.IsOfCatalog))
        {
            costume.isEquip = false;
            Unplayable();
        }

        Bound(record.fieldList, MostFields);
        Keep(record.fieldList, field => field.IsOfTable);
        if (record.fieldList.Count > 0 && !record.fieldList.Any(field => field.isHere))
        {
            (record.fieldList.FirstOrDefault(field => !field.isLock) ?? record.fieldList[0]).isHere = true;
            Unplayable();
        }

        Bound(record.buildList, MostBuildings, room: BuildID.Last - BuildID.Draw + 1);
        Keep(record.buildList, build => build.ID >= BuildID.Draw && build.ID <= BuildID.Last);
        foreach (Build build in record.buildList)
        {
            Within(ref build.level, 0, BuildID.TopLevel);
            Time(ref build.remainTime);
        }

        Bound(record.albumList, MostAlbums, room: Enum.GetValues<AlbumBase.KIND>().Length);
        Keep(record.albumList, album => Enum.IsDefined((AlbumBase.KIND)album.ID));
    }

    // Missions are kept as they were stored, whatever their id and kind; only an id far beyond any is cut.
    private void MissionBounds(List<Achievement> missions)
    {
        Bound(missions, MostMissions);
        foreach (Achievement mission in missions)
        {
            Cut(ref mission.Id, MostMissionIdLength);
        }
    }

    // A text that a record lacks is empty in the state, as in a new game, so that none is stored as null, which would
    // read as damage. A null that was stored is damage already, and the reader has said so.
    private static void Text(ref string? text) => text ??= "";

    private void Unplayable(bool made = true)
    {
        changed |= made;
        isPlayable &= !made;
    }

    private void Keep<T>(List<T> records, Predicate<T> isKnown) => Unplayable(records.RemoveAll(record => !isKnown(record)) > 0);

    /// <summary>
    /// Keeps the first entries of a list longer than its bound, and leaves <paramref name="room"/> for those that play
    /// adds to it (one of each kind at most), so that no save holds more than the bound and the next launch cuts nothing.
    /// </summary>
    private void Bound<T>(List<T> records, int most, int room = 0)
    {
        if (records.Count > most)
        {
            records.RemoveRange(most - room, records.Count - (most - room));
            changed = true;
        }
    }

    private void Cut(ref string? text, int most)
    {
        if (text is not null && TextElements.Head(text, most) is var head && head.Length != text.Length)
        {
            text = head;
            changed = true;
        }
    }

    private void AtLeast<T>(ref T value, T least) where T : INumber<T>
    {
        changed |= value < least;
        value = T.Max(value, least);
    }

    private void Within<T>(ref T value, T least, T most) where T : INumber<T>
    {
        T kept = T.Clamp(value, least, most);
        Unplayable(kept != value);
        value = kept;
    }

    // Every stored time, instant or span, stays within the last day a date can show. NaN stays: it is written as null,
    // which reads as 0.
    private void Time<T>(ref T seconds) where T : IFloatingPoint<T>
    {
        T longest = T.CreateSaturating(Defines.LastStoredTime);
        if (T.Abs(seconds) > longest)
        {
            seconds = T.CopySign(longest, seconds);
            Unplayable();
        }
    }

    private sealed class CountsAndTimes(RecordLimits limits) : RecordCodec
    {
        public override void Member(ref bool value, string name)
        {
        }

        public override void Member(ref int value, string name) => limits.AtLeast(ref value, 0);

        public override void Member(ref long value, string name) => limits.AtLeast(ref value, 0);

        public override void Member(ref float value, string name) => limits.Time(ref value);

        public override void Member(ref double value, string name) => limits.Time(ref value);

        public override void Member(ref string? value, string name)
        {
        }

        public override void Member<T>(ref T value, string name)
        {
        }

        public override void Member<T>(ref List<T> value, string name)
        {
        }

        public override void EnumMember<T>(ref T value, ref string? unnamed, string name)
        {
        }
    }
}
