/*
 * Spoils one text at a time, in the language files or in the data that English texts are written
 * in, and expects the check to name the language and the key. Every test makes a ContentCopy,
 * replaces a sound text with a broken one and calls AssertCaught, mostly with the language folder
 * and not the file. The tests differ in the rule they break: missing keys and blanks, countdown
 * spacing, Chinese punctuation and names, gendered titles, and the names used for doctors,
 * missions and other things in the game.
 */
namespace Curavo.Content.Tests;

/// <summary>Each case spoils a text that the game asks for by its key, and the check must name the language and the key.</summary>
public sealed class BrokenTextTests
{
    /// <summary>
    /// The last two values default to English and common.yaml, so only rows that differ give them.
    /// A "#" in front of the key's last part turns the line into a comment or a different key, and
    /// the key asked for is gone. In English that leaves no text at all; in Russian the English
    /// text remains, so the reason is "not translated".
    /// </summary>
    [Theory]
    [InlineData("You finished {1} at", "You finished at", "Homescreen.BlitzReward.Body", "must hold {1}")]
    [InlineData("Button.Close: Close", "Button.Closed: Close", "Button.Close", "asks for this text")]
    [InlineData("Attaque en hausse +{0} %", "Attaque en hausse", "Stage.InfoText.OffenceUp", "must hold {0}", "fr")]
    [InlineData("Inbox.Support.MissingSpleen.Subject:", "# Subject:", "Inbox.Support.MissingSpleen.Subject", "asks for this text", "en", "inbox.yaml")]
    [InlineData("Inbox.Support.MissingSpleen.Message:", "# Message:", "Inbox.Support.MissingSpleen.Message", "not translated", "ru", "inbox.yaml")]
    public void A_fixed_text(string sound, string broken, string entry, string reason, string language = "en", string file = "common.yaml")
    {
        using var copy = new ContentCopy();
        copy.Replace($"lang/{language}/{file}", sound, broken);

        copy.AssertCaught($"lang/{language}", entry, reason);
    }

    /// <summary>
    /// The spaces between units are part of the pattern: the Chinese row loses them and the German
    /// row doubles one, and both must be refused.
    /// </summary>
    [Theory]
    [InlineData("zh", "\"{0}天 {1}时 {2}分 {3}秒\"", "\"{0}天{1}时{2}分{3}秒\"")]
    [InlineData("de", "\"{0}h {1}m {2}s\"", "\"{0}h  {1}m {2}s\"")]
    public void A_countdown_pattern_whose_units_run_together(string language, string sound, string broken)
    {
        using var copy = new ContentCopy();
        copy.Replace($"lang/{language}/home.yaml", sound, broken);

        // The key is chosen by the day sign in the sound text: the Chinese pattern starts with
        // days, the German one with hours. A new row for a pattern with days in another language
        // would be looked for under the Hours key, so the choice must grow with the table.
        copy.AssertCaught($"lang/{language}", sound.Contains('天') ? "Homescreen.Meta.Timestring.Days" : "Homescreen.Meta.Timestring.Hours", "countdown");
    }

    // A title, a question within a sentence and a parenthesis, each written with a Latin mark.
    [Theory]
    [InlineData("home.yaml", "病房待得还舒心吗？", "病房待得还舒心吗?", "Homescreen.RateGamePanel.Title", "?")]
    [InlineData("home.yaml", "给游戏打个分吧？这比", "给游戏打个分吧?这比", "Homescreen.RateGamePanel.Message", "?")]
    [InlineData("shop.yaml", "喘不过气了？", "喘不过气了?", "Homescreen.Shop.EnergyRefill.Title", "?")]
    [InlineData("battlehud.yaml", "小队伤害：", "小队伤害:", "Stage.SelectedDiseasePanel.Damage", ":")]
    public void A_chinese_text_with_a_half_width_mark(string file, string sound, string broken, string key, string mark)
    {
        // Only the mark changes, from full width to its ASCII twin; the Chinese characters around
        // it stay, and they are what makes the mark wrong.
        using var copy = new ContentCopy();
        copy.Replace($"lang/zh/{file}", sound, broken);

        // The reason must quote the mark itself, so a complaint about some other mark in the same
        // text does not pass.
        copy.AssertCaught("lang/zh", key, $"writes \"{mark}\" beside Chinese");
    }

    // The title over a doctor who has just joined, Roberta Sludge or Professor Volt.
    [Theory]
    [InlineData("de", "\"Neuzugang\"", "\"Neuer Arzt\"", "Neuer")]
    [InlineData("de", "\"Neuzugang\"", "\"Neue Ärztin\"", "Neue")]
    [InlineData("fr", "\"Nouvelle recrue\"", "\"Nouveau médecin\"", "Nouveau")]
    [InlineData("es", "\"Nuevo fichaje\"", "\"Médico nuevo\"", "Médico")]
    [InlineData("it", "\"Nuova recluta\"", "\"Nuovo medico\"", "medico")]
    [InlineData("pt", "\"Nova contratação\"", "\"Médica nova\"", "Médica")]
    [InlineData("ru", "\"Пополнение\"", "\"Новый врач\"", "Новый")]
    public void A_new_doctors_title_that_gives_the_doctor_a_gender(string language, string sound, string broken, string word)
    {
        // The titles cover both genders, as in German "Neuer Arzt" and "Neue Ärztin", so a check
        // that knew only the masculine form would fail here.
        using var copy = new ContentCopy();
        copy.Replace($"lang/{language}/roster.yaml", sound, broken);

        // The word is expected exactly as the title writes it, capitals included, and it need not
        // come first: the Italian "Nuovo medico" is caught at "medico".
        copy.AssertCaught($"lang/{language}", "Homescreen.Doctor.NewDoctor", $"gives the doctor a gender (\"{word}\")");
    }

    [Fact]
    public void A_long_chinese_name_that_marks_no_place_to_part()
    {
        using var copy = new ContentCopy();
        // The doubled backslash looks for the escape as the YAML file spells it, not for the
        // character. Removing this zero-width space takes away the one place where the name may be
        // split over two lines.
        copy.Replace("lang/zh/data/doctors-EggheadGregg.yaml", "书呆子\\u200B格雷格", "书呆子格雷格");

        copy.AssertCaught("lang/zh", "Doctor.EggheadGregg.Name", "would break inside a word");
    }

    /// <summary>
    /// The names differ in small ways as well as large ones: the English row swaps "Granny" for
    /// "Dr.", the French row only puts a hyphen where a no-break space stood, and the German row
    /// loses the hyphen in "Two-Scoops".
    /// </summary>
    [Theory]
    [InlineData("de", "battletut.yaml", "Stacey\\u00A0Two\\u2011Scoops arbeitet", "Stacey Two Scoops arbeitet", "Tutorial.StageTutorial3.Styx1-new.Text")]
    [InlineData("en", "tutorials.yaml", "Vortex and Granny\\u00A0Sativa are", "Vortex and Dr. Sativa are", "Tutorial.StageTutorial1.SquadPanel.Text")]
    [InlineData("fr", "data/missions-events.yaml", "Le Dr\\u00A0Styx", "Le Dr-Styx", "Event.AnnualReview.Subtitle")]
    public void A_dialogue_that_names_a_doctor_otherwise_than_the_roster(string language, string file, string sound, string broken, string key)
    {
        // The escapes in the rows are searched for as written in the file, so a language file that
        // held the bare characters instead would not match.
        using var copy = new ContentCopy();
        copy.Replace($"lang/{language}/{file}", sound, broken);

        copy.AssertCaught($"lang/{language}", key, "names the doctor");
    }

    /// <summary>
    /// A mission is named by chapter and case, but the blanks are numbered differently from text to
    /// text: the chapter is {1} and the case {0} in the English row, {0} and {1} in the German one,
    /// {1} and {2} in the Chinese one. A blank's number alone therefore does not tell which part it
    /// is.
    /// </summary>
    [Theory]
    [InlineData("en", "common.yaml", "Win chapter {1}, case {0} of", "Win mission {1}-{0} of", "Homescreen.Campaign.LockedText")]
    [InlineData("de", "gear.yaml", "\"Kapitel\\u00A0{0}, Fall\\u00A0{1}\"", "\"Kapitel\\u00A0{0}, Mission\\u00A0{1}\"", "Homescreen.FindScreenListItem.Mission.SubTitle")]
    [InlineData("zh", "modes.yaml", "第{1}章病例{2}", "{1}-{2}", "Homescreen.CampaignScreen.CurrentMission")]
    public void A_text_that_names_a_mission_otherwise_than_its_name(string language, string file, string sound, string broken, string key)
    {
        using var copy = new ContentCopy();
        copy.Replace($"lang/{language}/{file}", sound, broken);

        // Each broken text keeps the same blanks as the sound one, so a check that only compares
        // blanks would let it through; the wording around them is what must be caught.
        copy.AssertCaught($"lang/{language}", key, "names a mission otherwise");
    }

    /// <summary>
    /// The rows run through several rules in turn. The first ones use another word for a thing that
    /// has a fixed name. The next let a number or a doctor's name break over two lines, where a
    /// plain space or a line break replaces a no-break space, or a plain hyphen a no-break one.
    /// Others put a count straight before the word it counts, address the reader, or write the
    /// letter x for the multiplication sign. The last rows name campaigns that are still locked
    /// when the objective is offered.
    /// </summary>
    [Theory]
    [InlineData("lang/en/home.yaml", "Homescreen.Main.Shop: Pharmacy", "Homescreen.Main.Shop: Shop", "en", "Homescreen.Main.Shop", "calls the pharmacy")]
    [InlineData("lang/ru/arena.yaml", "\"Награды арены\"", "\"Выплаты арены\"", "ru", "Homescreen.ArenaReward.Title", "calls the rewards")]
    [InlineData("lang/de/battle-buffs.yaml", "\"{0} Forschungspunkte\"", "\"{0} finstere Befunde\"", "de", "Stage.InfoText.DortorResearchPointsKill", "calls the research points")]
    [InlineData("lang/zh/data/progress-objectives.yaml", "赢下8场战役病例", "赢下8场战役任务", "zh", "Homescreen.DailyObjectives.CampaignMissions.Desc", "calls the case")]
    [InlineData("data/progress/achievements.yaml", "Call at case {0}.", "Call at mission {0}.", "en", "Achievement.Complete_Global_Campaign.Text", "calls the case")]
    [InlineData("lang/ru/data/tags.yaml", "\"Современный\"", "\"Модерн\"", "ru", "Homescreen.Meta.Trait.Modern", "calls the Modern doctors")]
    [InlineData("lang/ru/data/progress-achievements.yaml", "нетрадиционных врачей", "врачей альтернативной медицины", "ru", "Achievement.Collect_Vazavuv_Alternative.Text", "calls the Alternative doctors")]
    [InlineData("lang/ru/tutorials.yaml", "с кровотока: он", "с кровообращения: оно", "ru", "Tutorial.StageTutorial1.Styx3.Text", "calls the circulatory system")]
    [InlineData("lang/ru/events.yaml", "\"{0}\\u00A0{1}\"", "\"{0} {1}\"", "ru", "Homescreen.Challenge.SubItemName", "lets the number {1} wrap away")]
    [InlineData("lang/de/events.yaml", "\"{0}\\u00A0{1}\"", "\"{0}\\n{1}\"", "de", "Homescreen.Challenge.SubItemName", "lets the number {1} wrap away")]
    [InlineData("lang/en/events.yaml", "level\\u00A0{0}", "level {0}", "en", "Homescreen.ExternalMission.PlayerLevelRequired", "lets the number {0} wrap away")]
    [InlineData("lang/en/modes.yaml", "\"{1} doctors: at least {0}\"", "\"At least {0} {1}\"", "en", "Homescreen.SquadSelector.RequiredTagCountTitle", "sets the count straight before")]
    [InlineData("lang/ru/modes.yaml", "\"Врачи «{1}»: не меньше {0}\"", "\"Не меньше {0}: {1}\"", "ru", "Homescreen.SquadSelector.RequiredTagCountTitle", "sets the count straight before")]
    [InlineData("lang/ru/data/shop-offers.yaml", "Стейси\\u00A0Два\\u00A0Шарика", "Стейси Два\\u00A0Шарика", "ru", "Offer.FirstDay.Desc", "lets the name \"Стейси Два Шарика\" break")]
    [InlineData("data/shop/offers.yaml", "Stacey\\u00A0Two\\u2011Scoops", "Stacey\\u00A0Two-Scoops", "en", "Offer.FirstDay.Desc", "lets the name \"Stacey Two-Scoops\" break")]
    [InlineData("data/doctors/Roentgen.yaml", "cost this squad", "cost you", "en", "Ability.Roentgen.Ability1.L1.Desc", "speaks to the reader (\"you\")")]
    [InlineData("lang/ru/data/doctors-Angelface.yaml", "здоровья своего отряда", "здоровья вашего отряда", "ru", "Ability.Angelface.Ability2.L1.Desc", "speaks to the reader (\"вашего\")")]
    [InlineData("lang/de/data/doctors-Pipette.yaml", "kostet diesen Trupp", "kostet dich", "de", "Ability.Pipette.Ability2.L1.Desc", "speaks to the reader (\"dich\")")]
    [InlineData("lang/zh/data/doctors-Vortex.yaml", "本方小队的疾病", "你的疾病", "zh", "Ability.Vortex.Ability2.L1.Desc", "speaks to the reader (\"你\")")]
    [InlineData("lang/ru/battle-scene.yaml", "\"1×\"", "\"1x\"", "ru", "Stage.Menu.SpeedX1", "with the letter x")]
    [InlineData("lang/en/modes.yaml", "Win ×10", "Win x10", "en", "Homescreen.AutoWinPanel.AutoWin10X", "with the letter x")]
    [InlineData("lang/zh/battle-controls.yaml", "下次胜利 {0}×", "下次胜利 {0}x", "zh", "Stage.EndBlitzPanel.MultiplierModifier", "with the letter x")]
    [InlineData("data/progress/objectives.yaml", "Play 3 campaign cases on the side of death.", "Play 3 cases of Natural Causes or The Graveyard Shift.", "en", "Homescreen.DailyObjectives.DeathCampaign.Desc", "still locked when the objective is offered")]
    [InlineData("lang/de/data/progress-objectives.yaml", "Spiele 3 Kampagnenfälle auf der Seite des Todes.", "Spiele 3 Fälle aus „Die Friedhofsschicht“.", "de", "Homescreen.DailyObjectives.DeathCampaign.Desc", "still locked when the objective is offered")]
    [InlineData("data/progress/objectives.yaml", "  after: 1.1.8\n", "", "en", "Homescreen.DailyObjectives.LifeCampaign.Desc", "still locked when the objective is offered")]
    public void A_text_that_names_a_thing_otherwise_than_the_game_does_or_too_soon(string file, string sound, string broken, string language, string key, string reason)
    {
        using var copy = new ContentCopy();
        // Rows under data/ change English texts at their source, as these have no copy in lang/en.
        // The row that removes "after: 1.1.8" changes no text at all: the objective is offered
        // sooner, and its unchanged English sentence then speaks of something still locked.
        copy.Replace(file, sound, broken);

        // English texts written in the data files are still reported under lang/en, so the
        // language is a column of its own and is not taken from the file's path.
        copy.AssertCaught($"lang/{language}", key, reason);
    }

    [Fact]
    public void Keys_that_differ_only_in_case_are_refused()
    {
        using var copy = new ContentCopy();
        // To YAML these are two different keys, but texts are looked up without regard to case, so
        // the second would clash with the first. The later spelling is the one named, and here the
        // file itself is expected, not just its folder.
        copy.Replace("lang/en/common.yaml", "Button.Close: Close", "Button.Close: Close\nbutton.close: Shut");

        copy.AssertCaught("lang/en/common.yaml", "button.close", "already defined");
    }
}
