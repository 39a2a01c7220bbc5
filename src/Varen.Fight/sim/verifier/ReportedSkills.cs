using System.Text.Json.Serialization;

namespace VarenClient;

/// <summary>A reported set-up, read a second time for what the set-up records lack: each hero's skills with their levels.</summary>
internal sealed class ReportedSkills
{
    [JsonRequired]
    public List<Team> TeamList = [];

    public sealed class Team
    {
        [JsonRequired]
        public List<Hero> HeroList = [];
    }

    public sealed class Hero
    {
        [JsonRequired]
        public List<SkillAtLevel> SkillLevelList = [];
    }

    public sealed class SkillAtLevel
    {
        [JsonRequired]
        public int SkillId { get; set; }

        [JsonRequired]
        public int SkillLevel { get; set; }
    }
}
