namespace Emberlane.Game;

/// <summary>One kind of monster.</summary>
public sealed class Enemy
{
    public int id { get; init; }
    public string name { get; init; } = "";
    public long maxHealth { get; init; }
    public long def { get; init; }
    public long damage { get; init; }
    public float attackRange { get; init; }
    public float attackSpeed { get; init; }
    public int getGold { get; init; }
    public long getExp { get; init; }
    public Enemy_Grade grade { get; init; }
    public Picture? enemySprite { get; init; }
    public Template? enemyTemplate { get; init; }
}

/// <summary>The monsters, by monster code.</summary>
public sealed class EnemyDB : DataTable<EnemyDB>
{
    public readonly Enemy[] enemys = Fill(
        "tables/monsters",
        row => new Enemy
        {
            id = row.Position,
            name = row.Text("이름"),
            maxHealth = row.Whole("최대 체력"),
            def = row.Whole("방어력"),
            damage = row.Whole("공격력"),
            attackRange = row.Real("사거리"),
            attackSpeed = row.Real("공격 속도"),
            getGold = row.Whole("골드"),
            getExp = row.Whole("경험치"),
            grade = row.Member<Enemy_Grade>("등급"),
            enemySprite = row.Resource<Picture>("이미지 경로", "portraits/"),
            enemyTemplate = row.Resource<Template>("프리팹 경로", "monsters/"),
        }
    );
}
