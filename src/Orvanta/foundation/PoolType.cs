namespace orvanta;

/// <summary>The group of a pooled template.</summary>
public enum PoolType
{
    Money = 0,
    HardMoney = 1,
    Meteor = 2,
    Bullet = 3,
    Laser = 4,
    DefenseRocket = 5,
}
