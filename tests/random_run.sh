#!/usr/bin/env bash
# The long random run: random_run.sh STEPS [SEED]. The steps are dealt out in walks, whose seeds count up from SEED.
set -euo pipefail
export RANDOM_STEPS=${1:?Usage: ./test random STEPS [SEED]} RANDOM_SEED=${2:-$RANDOM} RANDOM_SHARES=4
# Threads that spin while they wait only take time from the other processes.
export DOTNET_ThreadPool_UnfairSemaphoreSpinLimit=0 DOTNET_gcConcurrent=0 DOTNET_TieredPGO=0
results=artifacts/random
rm -rf "$results"
mkdir -p "$results"

echo "$RANDOM_STEPS steps from seed $RANDOM_SEED"
for ((share = 0; share < RANDOM_SHARES; share++)); do
  RANDOM_SHARE=$share dotnet artifacts/bin/Tarnwick.Tests/release/Tarnwick.Tests.dll -noLogo -noColor \
    -explicit only -class '*.RandomRunTests' >"$results/$share.log" 2>&1 || cp "$results/$share.log" "$results/$share.failed" &
done
wait

surveys=("$results"/*.survey)
sed -n 's/^unseen //p' "${surveys[@]}" | sort | uniq -c | awk -v all=${#surveys[@]} '$1 == all { print $2 }' |
  xargs echo "Never shown:"
sed -n 's/^flaw //p' "${surveys[@]}" | sort -u -t $'\t' -k 1,1
failures=$(find "$results" -name '*.failed' -exec cat {} +)
[ -z "$failures" ] || echo "$failures"
awk '/^steps/ { steps += $2 } END { print steps " steps run" }' "${surveys[@]}"
[ -z "$failures" ]
