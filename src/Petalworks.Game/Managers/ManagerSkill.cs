namespace Petalworks.Managers;

/// <summary>The working value a manager's timed skill changes; the numbers are stored in save texts.</summary>
public enum ManagerSkill
{
    NONE = 0,
    Cost = 1,
    Speed = 2,
    Work = 3,
    Capacity = 4,
}
