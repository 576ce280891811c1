namespace Curavo.Server.Bots;

/// <summary>Makes the records of computer-made players when somebody looks at them.</summary>
internal sealed class BotFactory(DataLayer tables)
{
    private readonly int[] typicalPowers = new int[Bot.TopGrade + 1];

    /// <summary>It has no saved squads: all its doctors defend.</summary>
    public MetaDataState RecordOf(Bot bot)
    {
        var cards = tables.GetTable<CardData>().Where(card => card.Visible).ToArray();
        new Random(bot.Serial).Shuffle(cards);

        // Doctors who start with many stars are rare, so they appear only where a player could have earned them.
        var stars = Veteran.StarsAt(bot.DoctorLevel, tables);
        var record = new MetaDataState { ProfileName = bot.Name };
        foreach (var card in cards.OrderBy(card => card.StartAtRank > stars + 1).Take(bot.SquadSize))
        {
            record.DoctorDataState.Add(Veteran.TrainedDoctor(card, bot.DoctorLevel));
        }

        return record;
    }

    /// <summary>The bot of this serial whose grade comes nearest to a squad's power.</summary>
    public Bot Near(int power, int serial)
    {
        var (low, high) = (0, Bot.TopGrade);
        while (high - low > 1)
        {
            var middle = (low + high) / 2;
            (low, high) = TypicalPower(middle) < power ? (middle, high) : (low, middle);
        }

        return new Bot(power - TypicalPower(low) <= TypicalPower(high) - power ? low : high, serial);
    }

    public int PowerOf(MetaDataState record) =>
        ContestRules.GetTeamPower(ContestRules.GetDefenders(record, MetaStateSettings.BlitzMatchMakingSquadId, tables));

    // Two threads may both work one out; they store the same number.
    private int TypicalPower(int grade) =>
        typicalPowers[grade] > 0 ? typicalPowers[grade] : typicalPowers[grade] = PowerOf(RecordOf(new Bot(grade, Serial: 0)));
}
