namespace Munvel.Data;

// Each list is merged with the defaults of a new game on its way into the record and on its way out.
public sealed partial class SaveData
{
    private const int FirstField = 1;

    /// <summary>All six skills, at the levels found in <paramref name="from"/>. Their rows come from the tables.</summary>
    public static void CopySkill(List<Skill> from, List<Skill> to)
    {
        to.Clear();
        for (int id = 1; id <= BalanceManager.SkillCount; id++)
        {
            var skill = new Skill();
            skill.SetData(id, id == (int)Skill.KIND.SKILL ? 1 : 0);
            to.Add(skill);
        }

        foreach (Skill saved in from.Where(saved => Enum.IsDefined(saved.TableKey)))
        {
            Skill skill = to[saved.ID - 1];
            skill.SetData(saved.ID, saved.level);
            skill.remainTime = saved.remainTime;
        }
    }

    /// <summary>All fifteen staff members, in the state found in <paramref name="from"/>.</summary>
    public static void CopyAlly(List<Ally> from, List<Ally> to)
    {
        to.Clear();
        for (int id = 1; id <= BalanceManager.AllyCount; id++)
        {
            var ally = new Ally();
            ally.SetData(id, 0);
            to.Add(ally);
        }

        foreach (Ally saved in from.Where(saved => Enum.IsDefined(saved.TableKey)))
        {
            Ally ally = to[saved.ID - 1];
            ally.SetData(saved.ID, saved.level);
            ally.isLive = saved.isLive;
            ally.isPoison = saved.isPoison;
            ally.isSpace = saved.isSpace;
            ally.isSleep = saved.isSleep;
            ally.poisonTime = saved.poisonTime;
            ally.remainTime = saved.remainTime;
            ally.isLock = saved.isLock;
        }
    }

    /// <summary>A running buff keeps its own duration and power, whatever the tables say.</summary>
    public static void CopyBuff(List<Skill> from, List<Skill> to)
    {
        to.Clear();
        foreach (Skill saved in from)
        {
            var buff = new Skill();
            buff.SetData(saved.ID, saved.level);
            buff.skilltime = saved.skilltime;
            buff.remainTime = saved.remainTime;
            buff.power = saved.power;
            to.Add(buff);
        }
    }

    /// <summary>Catalog costumes that <paramref name="from"/> lacks are first added to it.</summary>
    public static void CopyCostume(List<Costume> from, List<Costume> to)
    {
        int[] lacking = [.. Enumerable.Range(1, CSVData.GetCostomeCount()).Except(from.Select(costume => costume.ID))];
        from.AddRange(lacking.Select(id => new Costume { ID = id }));
        CloneAll(from, to);
    }

    /// <summary>An empty <paramref name="from"/> is first given the fields of a new game.</summary>
    public static void CopyField(List<Field> from, List<Field> to)
    {
        if (from.Count == 0)
        {
            for (int id = FirstField; id <= CSVData.GetFieldCount(); id++)
            {
                bool isFirst = id == FirstField;
                from.Add(new Field { ID = id, isHere = isFirst, isClear = isFirst, isLock = id > FirstField + 1 });
            }
        }

        CloneAll(from, to);
    }

    /// <summary>An empty <paramref name="from"/> is first given the entry that draws new buildings.</summary>
    public static void CopyBuild(List<Build> from, List<Build> to)
    {
        if (from.Count == 0)
        {
            from.Add(new Build { ID = BuildID.Draw, level = 1 });
        }

        CloneAll(from, to);
    }

    /// <summary>Brings old ids up to date. With nothing in <paramref name="from"/>, the missions stay as they are.</summary>
    public static void CopyAchievement(List<Achievement> from, List<Achievement> to)
    {
        if (from.Count > 0)
        {
            from.ForEach(mission => mission.Id = Achievement.TransID(mission.Id));
            CloneAll(from, to);
        }
    }

    public static void CopyAlbum(List<Album> from, List<Album> to) => CloneAll(from, to);

    private static void CloneAll<T>(List<T> from, List<T> to) where T : StoredRecord<T>
    {
        to.Clear();
        to.AddRange(from.Select(record => record.Clone()));
    }
}
