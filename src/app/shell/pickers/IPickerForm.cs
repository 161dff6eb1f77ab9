namespace Tarnwick.Shell;

/// <summary>A form that pickers serve. It gets names as the school cache holds them, not as they are shown.</summary>
public interface IPickerForm
{
    void settSchool(string name) { }

    void settGrade(string name);

    void settClass(string name);

    /// <summary>Follows every pick, of whatever kind.</summary>
    void updateUserInformation() { }
}
