#!/usr/bin/env bash
# Developer tools; `./dev.sh --help` lists them.
set -euo pipefail
root=$(cd "$(dirname "$0")" && pwd)
source "$root/tools/setup.sh"

# Timings are only worth reading from optimised code without debugging aids.
configuration=debug
[[ ${1:-} == bench ]] && configuration=release

build tools/Quorvel.Tools "$configuration"
with_display_if_needed dotnet "$root/artifacts/bin/Quorvel.Tools/$configuration/Quorvel.Tools.dll" "$@"
