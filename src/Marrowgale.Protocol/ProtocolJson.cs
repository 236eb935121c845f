using System.Text.Json.Serialization;

namespace Marrowgale.Protocol;

/// <summary>Reads and writes the shared records without reflection, which would slow the start.</summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull
)]
[JsonSerializable(typeof(BuyEnergyResult))]
[JsonSerializable(typeof(BuyProductRecord))]
[JsonSerializable(typeof(BuyProductResult))]
[JsonSerializable(typeof(BuyTalentResult))]
[JsonSerializable(typeof(Drawing))]
[JsonSerializable(typeof(EnterGameResult))]
[JsonSerializable(typeof(Equip))]
[JsonSerializable(typeof(EquipInfo))]
[JsonSerializable(typeof(EquipResolveResult))]
[JsonSerializable(typeof(EquipUpQualityResult))]
[JsonSerializable(typeof(FreeGetEnergyResult))]
[JsonSerializable(typeof(GetThemeLevelAwardResult))]
[JsonSerializable(typeof(MainDataRet))]
[JsonSerializable(typeof(MonsterAwardDoubleResult))]
[JsonSerializable(typeof(PlayerData))]
[JsonSerializable(typeof(PlayerExtraData))]
[JsonSerializable(typeof(ProductAward))]
[JsonSerializable(typeof(RefreshSkillResult))]
[JsonSerializable(typeof(RequestRet))]
[JsonSerializable(typeof(ServerResultInfo))]
[JsonSerializable(typeof(ServerTokenResult))]
[JsonSerializable(typeof(SettleResult))]
[JsonSerializable(typeof(StoreData))]
[JsonSerializable(typeof(StoreProductInfo))]
[JsonSerializable(typeof(TalentInfo))]
[JsonSerializable(typeof(TalentServerData))]
[JsonSerializable(typeof(ThemeLevelAwarData))]
[JsonSerializable(typeof(ThemeLevelAward))]
[JsonSerializable(typeof(UnuseEquipResult))]
[JsonSerializable(typeof(UpdateTutorialResult))]
[JsonSerializable(typeof(UseEquipResult))]
public sealed partial class ProtocolJson : JsonSerializerContext;
