namespace Haversack.Game.Progression;

/// <summary>The ways in which unworn items leave the inventory: as stones, or three at a time as a better one.</summary>
public static class EquipmentCrafting
{
    public const int FuseInputs = 3;

    /// <summary>Items fuse only with others of the same kind.</summary>
    public static (EquipmentType, EquipmentSetType, RarityType) KindOf(EquipmentModel item) =>
        (item.equipmentType, item.equipmentSetType, item.rarityType);

    extension(EquipmentData data)
    {
        public IEnumerable<EquipmentModel> FuseCandidates =>
            data.Unworn.Where(item => item.rarityType < RarityType.Legend);

        public void Convert(EquipmentModel item) =>
            data.PlayerEquipmentInfo.Batch(() =>
            {
                data.AddStone(item.equipmentType, data.GetAmountStoneConvert(item.rarityType));
                data.PlayerEquipmentInfo.RemoveEquipment(item.id);
            });

        public EquipmentModel Fuse(EquipmentModel[] inputs) => data.FuseEach([inputs])[0];

        public bool CanMergeAll() => data.Triples().Any();

        /// <summary>Fuses all that can be fused, and then what that made, until nothing is left to fuse.</summary>
        public List<GachaItemViewInfo> MergeEquipments()
        {
            List<EquipmentModel> made = [];
            data.PlayerEquipmentInfo.Batch(() =>
            {
                while (data.Triples().ToList() is [_, ..] pass)
                    made.AddRange(data.FuseEach(pass));
            });
            return made.ConvertAll(GachaItemViewInfo.Of);
        }

        private IEnumerable<EquipmentModel[]> Triples() =>
            data
                .FuseCandidates.GroupBy(KindOf)
                .SelectMany(kind => kind.Chunk(FuseInputs))
                .Where(triple => triple.Length == FuseInputs);

        private List<EquipmentModel> FuseEach(List<EquipmentModel[]> triples)
        {
            var record = data.PlayerEquipmentInfo;
            var made = triples
                .Select(triple => triple[0])
                .Select(item =>
                    data.GetGaChaEquipmentModelForFuse(item.rarityType + 1, item.equipmentType, item.equipmentSetType)
                )
                .ToList();
            record.equipmentsHad.RemoveAll(triples.SelectMany(triple => triple).ToHashSet().Contains);
            record.Batch(() => made.ForEach(record.AddEquipment));
            return made;
        }
    }
}
