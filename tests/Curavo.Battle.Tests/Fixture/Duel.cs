using static Curavo.Model.Tables.SystemName;

namespace Curavo.Battle.Tests.Fixture;

/// <summary>
/// Full squads, P1 to P5 against O1 to O5, who all know one ability, over diseases that branch. A side has 1000 health,
/// 10 impact and 5 immunity; a doctor has knowledge 10 and mastery 1.5; numbers 1, 2 and 4 are surgeons.
/// </summary>
public sealed class Duel
{
    public const int EnergyCost = 30;

    // Prices: A 10, B 20, C 20, D 30, R 10, S 20, N 15, X 5. The system of G is not in play.
    private static readonly TestDisease[] Diseases =
    [
        new("A", Circulatory, Tier: 1, Health: 2, Damage: 0.5f),
        new("B", Circulatory, Tier: 2, Health: 4, Damage: 1, Follows: "A"),
        new("C", Circulatory, Tier: 2, Health: 4, Damage: 1, Follows: "A"),
        new("D", Circulatory, Tier: 3, Health: 6, Damage: 2, Follows: "B"),
        new("R", Respiratory, Tier: 1, Health: 2, Damage: 0.5f),
        new("S", Respiratory, Tier: 2, Health: 4, Damage: 1, Follows: "R"),
        new("N", Nervous, Tier: 1, Health: 3, Damage: 0.5f),
        new("X", Nervous, Tier: 2, Health: 1, Damage: 1, Follows: "A"),
        new("G", Digestive, Tier: 1, Health: 2, Damage: 0.5f),
    ];

    public Duel(params TestAction[] actions)
        : this(actions, [])
    {
    }

    public Duel(TestAction[] actions, params TableRow[] extraRows)
    {
        var ability = new TestAbility(actions) { Cost = EnergyCost };
        Player =
            new TestBattle { Player = Squad("P"), Opponent = Squad("O"), Diseases = Diseases, ExtraRows = extraRows }.Start();

        TestDoctor[] Squad(string prefix) =>
        [
            .. Enumerable.Range(1, 5).Select(number => new TestDoctor(ability)
            {
                Name = prefix + number,
                Health = 200,
                Impact = number == 5 ? 2.9f : 1.9f,
                Mastery = 1.5f,
                Tags = number is 1 or 2 or 4 ? ["Surgeon"] : [],
            }),
        ];
    }

    public Stage Player { get; }

    public IStagePlayer Opponent => Player.Opponent;

    public ConditionManager Conditions => Player.ConditionManager;

    public Disease this[string name] => Player.Disease(name);

    /// <summary>The items' texts in alphabetical order, separated by blanks.</summary>
    public static string Sorted<T>(IEnumerable<T> items) => string.Join(' ', items.Select(item => $"{item}").Order());

    public SystemTurn Turn(SystemName system) => Player.Turn(system);

    public SquadMember Member(string name) =>
        Player.Squad.Members.Concat(Opponent.Squad.Members).Single(member => member.Doctor.DoctorId == name);

    public int Balance(string disease, IStagePlayer? side = null) => Conditions.GetBalance(this[disease], side ?? Player);

    /// <summary>The names are separated by blanks.</summary>
    public void Capture(IStagePlayer side, string diseases) =>
        side.Capture(diseases.Split(' ', StringSplitOptions.RemoveEmptyEntries));

    public void PassDays(int days)
    {
        for (var day = 0; day < days; day++)
        {
            Player.Tick(1);
        }
    }

    public StageAbility Build(string doctor = "P1")
    {
        var member = Member(doctor);
        return member.Doctor.Abilities[0].CreateStageAbility(Player.GetSideOf(member), member);
    }

    /// <summary>P1 plays the ability at these targets.</summary>
    public StageAbility Play(string? disease = null, SystemName system = Undefined, string? member = null)
    {
        var ability = Build();
        foreach (var action in ability.Actions)
        {
            action.SelectedDisease = disease is null ? null : this[disease];
            action.SelectedSystem = system;
            action.SelectedSquadMember = member is null ? null : Member(member);
        }

        Player.AbilityTurns.ExecuteAbilityAction(ability.SquadMember, ability);
        return ability;
    }
}
