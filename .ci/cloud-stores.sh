# Throwaway PostgreSQL cluster and S3-compatible store for the backend tests and benchmark, each in a folder of its own
# on a free loopback port. Source this file, call start_cloud_stores, and stop_cloud_stores when done (or trap it).
# It exports QUORIN_TEST_POSTGRES and QUORIN_TEST_S3, which the tests read.

cloud_stores_tools="$(cd "$(dirname "${BASH_SOURCE[0]}")" && pwd)/.tools"

free_port() {
  python3 -c 'import socket; s = socket.socket(); s.bind(("127.0.0.1", 0)); print(s.getsockname()[1]); s.close()'
}

start_cloud_stores() {
  if ! ls /usr/lib/postgresql/*/bin/pg_ctl >/dev/null 2>&1; then
    local sudo_cmd=""
    [ "$(id -u)" -ne 0 ] && sudo_cmd="sudo"
    # Only the binaries: no system-wide cluster is made or started on port 5432.
    if [ ! -e /etc/postgresql-common/createcluster.conf ]; then
      $sudo_cmd mkdir -p /etc/postgresql-common
      echo "create_main_cluster = false" | $sudo_cmd tee /etc/postgresql-common/createcluster.conf >/dev/null
    fi
    $sudo_cmd env DEBIAN_FRONTEND=noninteractive apt-get update -q
    $sudo_cmd env DEBIAN_FRONTEND=noninteractive apt-get install -y -q postgresql
  fi
  if [ ! -d "$cloud_stores_tools/node_modules/s3rver" ]; then
    mkdir -p "$cloud_stores_tools"
    npm install --prefix "$cloud_stores_tools" --silent --no-audit --no-fund s3rver@3.7.1
  fi

  local pg_bin
  pg_bin="$(ls -d /usr/lib/postgresql/*/bin | sort -V | tail -n 1)"
  # PostgreSQL refuses to run as root: the cluster then belongs to the postgres user the package made.
  local as_owner=()
  [ "$(id -u)" -eq 0 ] && as_owner=(runuser -u postgres --)
  cloud_stores_pg_ctl=("${as_owner[@]}" "$pg_bin/pg_ctl")
  cloud_stores_pg_data="$(mktemp -d -t quorin-pg-XXXXXX)"
  [ "$(id -u)" -eq 0 ] && chown postgres: "$cloud_stores_pg_data"
  local pg_port
  pg_port="$(free_port)"
  "${as_owner[@]}" "$pg_bin/initdb" -D "$cloud_stores_pg_data" -U postgres --auth=trust -E UTF8 >/dev/null
  "${cloud_stores_pg_ctl[@]}" -D "$cloud_stores_pg_data" -l "$cloud_stores_pg_data/server.log" -w start \
    -o "-p $pg_port -k $cloud_stores_pg_data -c listen_addresses=127.0.0.1 -c max_connections=400 -c fsync=off -c synchronous_commit=off -c max_wal_size=64MB -c min_wal_size=32MB" >/dev/null
  export QUORIN_TEST_POSTGRES="Host=127.0.0.1;Port=$pg_port;Username=postgres;Database=postgres"

  cloud_stores_s3_data="$(mktemp -d -t quorin-s3-XXXXXX)"
  local s3_port
  s3_port="$(free_port)"
  node "$cloud_stores_tools/node_modules/s3rver/bin/s3rver.js" -d "$cloud_stores_s3_data" -a 127.0.0.1 -p "$s3_port" -s --no-vhost-buckets &
  cloud_stores_s3_pid=$!
  for _ in $(seq 1 100); do
    (exec 3<>"/dev/tcp/127.0.0.1/$s3_port") 2>/dev/null && break
    sleep 0.1
  done
  export QUORIN_TEST_S3="http://127.0.0.1:$s3_port"
  echo "cloud stores: PostgreSQL on port $pg_port, S3-compatible store on port $s3_port"
}

stop_cloud_stores() {
  if [ -n "${cloud_stores_s3_pid:-}" ]; then
    kill "$cloud_stores_s3_pid" 2>/dev/null || true
    wait "$cloud_stores_s3_pid" 2>/dev/null || true
    cloud_stores_s3_pid=""
  fi
  if [ -n "${cloud_stores_pg_data:-}" ]; then
    "${cloud_stores_pg_ctl[@]}" -D "$cloud_stores_pg_data" -m immediate stop >/dev/null 2>&1 || true
    rm -rf "$cloud_stores_pg_data"
    cloud_stores_pg_data=""
  fi
  if [ -n "${cloud_stores_s3_data:-}" ]; then
    rm -rf "$cloud_stores_s3_data"
    cloud_stores_s3_data=""
  fi
  unset QUORIN_TEST_POSTGRES QUORIN_TEST_S3
}
