namespace VarenClient;

/// <summary>Where a host wants the fight's errors.</summary>
public interface IFightLog
{
    void Error(string message);
    void Fatal(string message);
}
