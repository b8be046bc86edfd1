#!/usr/bin/env bash
# Runs the benchmarks one at a time, with the bare reference frame measured before the first, between each two and
# after the last, on the same display, and ends with each scene's drawn frame as a ratio to the mean of the two
# reference frames on either side of it, the figures the README quotes. The machine's speed can change within the
# minutes that the benchmarks take, and a scene is judged against the bare frame of its own minute.
#   scripts/bench.sh REFERENCE_DIR [--only NAME]
# REFERENCE_DIR holds the reference program: 100 lit spheres on a floor, 540 x 960, 4x multisampling, which prints
# "reference.frame_ms N". Copy it somewhere writable first, as it builds in place.
set -euo pipefail
cd "$(dirname "${BASH_SOURCE[0]}")/.."
reference=${1:?"Give the folder of the reference program."}
shift
only=""
if [[ ${1:-} == --only ]]; then
  only=${2:?"Give the text to look for in the benchmarks' names."}
fi

dotnet build -c Release --nologo -v quiet tools/Workbench >/dev/null
dotnet build -c Release --nologo -v quiet "$reference" >/dev/null
figures=$(mktemp)
trap 'rm -f "$figures"' EXIT
measure_reference() { dotnet run -c Release --no-build --project "$reference" | tee -a "$figures"; }

benchmarks=()
for file in tools/Workbench/bench/benchmarks/*Benchmark.cs; do
  name=$(basename "$file" .cs)
  if [[ -z $only || ${name,,} == *"${only,,}"* ]]; then
    benchmarks+=("$name")
  fi
done
if [[ ${#benchmarks[@]} -eq 0 ]]; then
  echo "No benchmark is named like \"$only\"." >&2
  exit 2
fi

measure_reference
for name in "${benchmarks[@]}"; do
  dotnet run -c Release --no-build --project tools/Workbench -- bench --only "$name" | tee -a "$figures"
  measure_reference
done

awk '
  function judge(after,  scene) {
    for (scene in median) {
      printf "%s.ratio %.2f\n%s.p99_over_median %.2f\n", scene, median[scene] / ((before + after) / 2),
        scene, p99[scene] / median[scene]
    }
    delete median
    delete p99
  }
  $1 == "reference.frame_ms" { if (seen) judge($2); before = $2; seen = 1; next }
  $1 ~ /\.frame_ms$/ { median[substr($1, 1, length($1) - length(".frame_ms"))] = $2 }
  $1 ~ /\.frame_p99_ms$/ { p99[substr($1, 1, length($1) - length(".frame_p99_ms"))] = $2 }
' "$figures"
