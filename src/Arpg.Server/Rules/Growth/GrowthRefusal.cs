using Arpg.Server.Frame;

namespace Arpg.Server.Rules.Growth;

/// <summary>The refusals of the skill, stat and awakening commands: a code and the client's message number.</summary>
public static class GrowthRefusal
{
    /// <summary>The result code of a growth rule the request does not meet.</summary>
    public const int NotAllowed = 41;

    /// <summary>The result code of a cost the player cannot pay (points or reset scrolls).</summary>
    public const int NotEnough = 42;

    /// <summary>"Your level is too low."</summary>
    public const int LevelTooLow = 14;

    /// <summary>"Already at the maximum level."</summary>
    public const int AtMaxLevel = 33;

    /// <summary>"Learn this skill first."</summary>
    public const int NotLearned = 36;

    /// <summary>"No stat points left."</summary>
    public const int NoStatPoints = 46;

    /// <summary>"Nothing has changed."</summary>
    public const int NothingChanged = 49;

    /// <summary>"This support skill can't be linked to your main skill."</summary>
    public const int CannotLink = 56;

    /// <summary>"Equip a main skill to link this support skill."</summary>
    public const int NoMainSkill = 69;

    /// <summary>"No skill points left."</summary>
    public const int NoSkillPoints = 74;

    /// <summary>"Not enough reset scrolls."</summary>
    public const int NotEnoughScrolls = 75;

    /// <summary>"No learned skills to reset on this page."</summary>
    public const int NothingToReset = 76;

    /// <summary>"Awakening opens at the maximum level."</summary>
    public const int AwakeningClosed = 83;

    /// <summary>"No awakening points left."</summary>
    public const int NoAwakenPoints = 84;

    /// <summary>"Learn {0} first."</summary>
    public const int PrerequisiteMissing = 99;

    /// <summary>A refusal by rule.</summary>
    public static CommandFault Rule(int messageNo, string message) => new(NotAllowed, messageNo, message);

    /// <summary>A refusal for a cost that cannot be paid.</summary>
    public static CommandFault Cost(int messageNo, string message) => new(NotEnough, messageNo, message);

    /// <summary>A parameter outside what the command accepts.</summary>
    public static CommandFault Value(int messageNo, string message) => new(ResultCodes.BadValue, messageNo, message);
}
